namespace Tovoland.Services.Utils;

public static partial class Tree<Entry, Segment, BranchData>
{
    /// <summary>A place in the tree, with the entries whose path ends there.</summary>
    public interface INode
    {
        uint branchesCount { get; }
        uint valuesCount { get; }

        /// <summary>The node's own entries, without those below it.</summary>
        IEnumerable<Entry> allValues { get; }

        /// <summary>The number of entries here and below.</summary>
        uint nestedCount { get; }

        /// <summary>Removes the entry here and below. Branches stay, even when they become empty.</summary>
        void removeValue(Entry value);
    }

    /// <summary>What the root and the branches have in common.</summary>
    public abstract class NodeBase : INode
    {
        public readonly Dictionary<Segment, Branch> branches = [];
        public readonly HashSet<Entry> values = [];

        public abstract bool isRoot { get; }

        public uint branchesCount => (uint)branches.Count;
        public uint valuesCount => (uint)values.Count;
        public IEnumerable<Entry> allValues => values;
        public uint nestedCount => branches.Values.Aggregate(valuesCount, (sum, branch) => sum + branch.nestedCount);

        public void removeValue(Entry value)
        {
            values.Remove(value);
            foreach (var branch in branches.Values)
                branch.removeValue(value);
        }

        /// <summary>
        /// Walks depth-first: the branches by ascending segment, then the node's own entries. What a node's
        /// before-action returns is handed to its branches, its entries and its after-action.
        /// </summary>
        public void visit<Data, ScopeData>(
            Data data,
            Segment pathSegment,
            ActionBeforeRoot<Data, ScopeData> actionBeforeRoot,
            ActionAfterRoot<Data, ScopeData> actionAfterRoot,
            ActionBeforeBranch<Data, ScopeData> actionBeforeBranch,
            ActionAfterBranch<Data, ScopeData> actionAfterBranch,
            ActionForValue<Data, ScopeData> actionForValue,
            ScopeData previousResult)
        {
            var scope = isRoot
                ? actionBeforeRoot(data, (Root)this)
                : actionBeforeBranch(pathSegment, data, (Branch)this, previousResult);

            foreach (var (segment, branch) in branches.OrderBy(pair => pair.Key))
                branch.visit(
                    data, segment, actionBeforeRoot, actionAfterRoot, actionBeforeBranch, actionAfterBranch,
                    actionForValue, scope);
            foreach (var value in values)
                actionForValue(value, data, scope);

            if (isRoot)
                actionAfterRoot(data, scope, (Root)this);
            else
                actionAfterBranch(pathSegment, data, (Branch)this, scope);
        }
    }

    /// <summary>A node below the root.</summary>
    public sealed class Branch(BranchData data) : NodeBase
    {
        public readonly BranchData data = data;

        public override bool isRoot => false;
    }

    /// <summary>The node through which a tree is held.</summary>
    public sealed class Root : NodeBase
    {
        public override bool isRoot => true;

        public void visit<Data, D>(
            Data data,
            ActionBeforeRoot<Data, D> actionBeforeRoot,
            ActionAfterRoot<Data, D> actionAfterRoot,
            ActionBeforeBranch<Data, D> actionBeforeBranch,
            ActionAfterBranch<Data, D> actionAfterBranch,
            ActionForValue<Data, D> actionForValue,
            Segment default_) =>
            visit(
                data, default_, actionBeforeRoot, actionAfterRoot, actionBeforeBranch, actionAfterBranch,
                actionForValue, previousResult: default!);
    }
}
