/*
 * Checks building, walking and removing in a tree that files entries under paths of characters.
 * Both tests use the one tree below, which xUnit builds anew for each.
 */
namespace Tovoland.Utils.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// Each string is its own path. A branch takes its data from the entry that first needs it,
    /// hence a@ab, and the repeated ab is stored once.
    /// </summary>
    readonly Tree<string, char, string>.Root tree = Tree.create<string, char, string>(
        ["cx", "ab", "ac", "a", "", "ab"], entry => entry, (entry, prefix) => $"{string.Concat(prefix)}@{entry}");

    [Fact]
    public void AWalkTakesBranchesInOrderBeforeEntriesAndHandsEachNodesScopeDown()
    {
        List<string> walk = [];

        // Depth starts at 1 for the root, and each branch passes depth + 1 to its children.
        // Leaving a branch reports that branch's own depth.
        tree.visit<List<string>, int>(
            walk,
            (_, _) => 1,
            (steps, depth, _) => steps.Add($"end{depth}"),
            (_, steps, branch, depth) =>
            {
                steps.Add(branch.data);
                return depth + 1;
            },
            (segment, steps, _, depth) => steps.Add($"/{segment}{depth}"),
            (entry, steps, depth) => steps.Add($"[{entry}]{depth}"),
            default_: ' ');

        Assert.Equal(
            "a@ab ab@ab [ab]3 /b3 ac@ac [ac]3 /c3 [a]2 /a2 c@cx cx@cx [cx]3 /x3 /c2 []1 end1", string.Join(' ', walk));
    }

    [Fact]
    public void TheRootRemovesAnEntryAtAnyDepth()
    {
        Assert.Equal((5u, 1u, 2u), (tree.nestedCount, tree.valuesCount, tree.branchesCount));

        tree.removeValue("ab");

        Assert.Equal(4u, tree.nestedCount);
        // The node for b stays in the tree after losing its entry.
        Assert.Empty(tree.branches['a'].branches['b'].allValues);
    }
}
