using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Builds a <see cref="Tree{Entry,Segment,BranchData}"/> without naming its types.</summary>
public static class Tree
{
    public static Tree<Entry, Segment, BranchData>.Root create<Entry, Segment, BranchData>(
        IEnumerable<Entry> values,
        Func<Entry, IEnumerable<Segment>> getPathSegments,
        Func<Entry, IEnumerable<Segment>, BranchData> createBranchData,
        Option<IComparer<Entry>> orderValues = default) where Segment : notnull =>
        Tree<Entry, Segment, BranchData>.create(values, getPathSegments, createBranchData, orderValues);
}

/// <summary>Groups entries by their paths: paths with a common start share its branches.</summary>
public static partial class Tree<Entry, Segment, BranchData> where Segment : notnull
{
    public delegate Result ActionBeforeRoot<in Data, out Result>(Data data, Root node);

    public delegate void ActionAfterRoot<in Data, in Result>(Data data, Result previousResult, Root node);

    public delegate Result ActionBeforeBranch<in Data, Result>(
        Segment pathSegment, Data data, Branch node, Result previousResult);

    public delegate void ActionAfterBranch<in Data, in Result>(
        Segment pathSegment, Data data, Branch node, Result previousResult);

    public delegate void ActionForValue<in Data, in BranchResult>(Entry value, Data data, BranchResult branchResult);

    /// <param name="createBranchData">
    /// Is given the first entry to reach a branch and the path so far, which is valid only during the call.
    /// </param>
    /// <param name="orderValues">Has no effect: a node's own entries are a set, in no particular order.</param>
    public static Root create(
        IEnumerable<Entry> values,
        Func<Entry, IEnumerable<Segment>> getPathSegments,
        Func<Entry, IEnumerable<Segment>, BranchData> createBranchData,
        Option<IComparer<Entry>> orderValues = default)
    {
        var root = new Root();
        foreach (var entry in values)
        {
            using var loan = ListPool<Segment>.Get(out var path);
            path.AddRange(getPathSegments(entry));

            NodeBase node = root;
            for (var i = 0; i < path.Count; i++)
            {
                if (!node.branches.TryGetValue(path[i], out var branch))
                    node.branches.Add(path[i], branch = new(createBranchData(entry, path.Take(i + 1))));
                node = branch;
            }

            node.values.Add(entry);
        }

        return root;
    }
}
