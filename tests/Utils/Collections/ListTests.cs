/*
 * Checks list, matching, text and pooling helpers on small inputs whose results can be followed by
 * hand. The tests are independent of one another and mostly target edges: indexes out of range,
 * repeated keys, lazy evaluation and objects given back to a pool.
 */
using Collections;
using Tovoland.Services.Collections;

namespace Tovoland.Utils.Tests;

public sealed class ListTests
{
    [Fact]
    public void RemovingFillsTheHoleWithTheLastElement()
    {
        List<char> list = [.. "abcd"];

        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAtReplacingWithLast(4));
        // The last element d moves into slot 0, giving d, b, c; removing the last then returns c
        // and leaves d, b.
        Assert.Equal('a', list.RemoveAtReplacingWithLast(0));
        Assert.Equal('c', list.RemoveLast());
        Assert.Equal("db", string.Concat(list));
    }

    [Fact]
    public void ShufflingInPlaceReachesEveryOrder()
    {
        // With six equally likely orders, the chance that 500 shuffles miss one is below one in
        // 10^38, so the test is random but will not fail by luck.
        var orders = Enumerable.Range(0, 500).Select(_ =>
        {
            List<char> list = [.. "abc"];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void IndexesWrapUpwardsOnly()
    {
        List<char> list = [.. "abc"];

        // With three elements, 4 wraps to 1 and 3 to 0. Of the negative indexes -3 is accepted,
        // its remainder being 0, while -1 is refused. An empty list throws the same range
        // exception.
        Assert.Equal("baa", $"{list.GetWrapped(4)}{list.GetWrapped(3)}{list.GetWrapped(-3)}");
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetWrapped(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<char>().GetWrapped(0));
        Assert.Equal("None Some(c) None", $"{list.Get(-1)} {list.Get(2)} {list.Get(3)}");
    }

    [Fact]
    public void SearchesAndFoldsWalkInOrder()
    {
        List<int> numbers = [1, 2, 2, 3];
        HashSet<int> unwanted = [];
        // Evaluated lazily: the key -3 joins the unwanted set only afterwards, yet 3 is missing
        // from the result.
        var wanted = numbers.Except(unwanted, n => -n);
        unwanted.Add(-3);

        Assert.Equal([1, 2, 2], wanted);
        Assert.Equal(Some.a(1), numbers.IndexOf(n => n == 2));
        // The weighted sum is 0.5 + 1 + 1 + 1.5 = 4.
        Assert.Equal((8, 4f), (numbers.Sum(n => n), numbers.Sum(0.5f, (n, weight) => n * weight)));
        Assert.Equal([1, 3], numbers.Partition(n => n == 2).falses);
        Assert.Equal((false, 0), (numbers.TryFindObject(n => n > 3, out var missing), missing));
        Assert.Equal(Some.a(2), wanted.FirstOpt(n => n > 1));
        // The number 1 passes the condition but is not a string, so the search goes on to yes.
        Assert.True(new object[] { 1, "no", "yes" }.TryFindObjectWithCast(o => o is not "no", out string? text));
        Assert.Equal("yes", text);
        Assert.Equal("Some(1) None", $"{numbers.HeadOption()} {numbers.OnlyOneOption()}");
    }

    [Fact]
    public void EachKeyMatchesOnceByItsEarliestElements()
    {
        string[] first = ["1a", "2b", "1c", "5d", "4e"], second = ["2w", "1x", "1y", "3z"];
        List<string> calls = [];

        first.MatchWithIndex(
            second, calls, a => a[0], b => b[0],
            (log, i, a, j, b) => log.Add($"{i}:{a}={j}:{b}"),
            (log, i, a) => log.Add($"{i}:{a}"),
            (log, j, b) => log.Add($"{j}:{b}"));
        var strays = first.MatchWithAndCollect(
            second, 0, a => a[0], b => b[0], onANotMatched: (_, a) => (a != "5d").Opt(a));

        // Repeats in the first list are reported before anything else, here 1c. The second list
        // follows in its own order, where 1y finds key 1 already used, and the unmatched rest of
        // the first list comes last.
        Assert.Equal(["2:1c", "1:2b=0:2w", "0:1a=1:1x", "2:1y", "3:3z", "3:5d", "4:4e"], calls);
        // The callback returns None for 5d, which keeps it out of the collected strays.
        Assert.Equal(["1c", "4e"], strays);
    }

    [Fact]
    public void SequenceEqualListsCompareByElements()
    {
        List<string?> wrapped = ["a"];
        var list = new SequenceEqualsList<string?>(wrapped);
        // Added after wrapping, and expected in the comparison below, because the wrapper reads
        // the list it was given rather than a copy.
        wrapped.Add(null);

        Assert.True(list == new[] { "a", null }.ToSequenceEqualsList());
        Assert.True(list != new[] { null, "a" }.ToSequenceEqualsList());
        Assert.Equal("[a, ]", list.ToString());
    }

    [Fact]
    public void CollectionsAndTextsHaveTheirTextForms()
    {
        // Where both dictionaries hold a key the argument's value wins, so a becomes 0.5.
        var pairs = new Dictionary<string, float> { ["a"] = 1, ["b"] = 2 }
            .UnionWith(new Dictionary<string, float> { ["a"] = 0.5f });

        Assert.Equal("<a->0.5; b->2> [a=0.5, b=2]", $"{pairs.MkStr("; ", "<", ">")} {pairs.ToStringKV()}");
        Assert.Equal("[0.5,2]", pairs.ToJsonArray(pair => pair.Value).ToJsonString());
        // The number is the length to keep: characters go from the start until four are left, and
        // a shorter text is unchanged.
        Assert.Equal(["cdef", "abc"], ["abcdef".TrimStringFromStart(4), "abc".TrimStringFromStart(4)]);
        Assert.Equal("hi", "aABpAA==".ConvertFromURL());
        Assert.True("  ".IsNullOrEmpty() && !"  ".IsNullOrEmpty(trimSpaces: false));
    }

    [Fact]
    public void PoolsLendTheLastObjectGivenBackAndLendItEmpty()
    {
        var (x, y) = (StackPool<int>.Get(out var first), StackPool<int>.Get(out var second));
        second.Push(1);
        x.Dispose();
        y.Dispose();
        // The pushed 1 is gone because a stack is emptied when it is given back; giving it back a
        // second time throws.
        Assert.Empty(second);
        Assert.Throws<InvalidOperationException>(y.Dispose);
        Assert.NotSame(first, second);
        using (StackPool<int>.Get(out var again))
            Assert.Same(second, again);

        using (StringBuilderPool.Get(out var used))
            used.Append("old");
        using (StringBuilderPool.Get(out var reused))
            Assert.Equal(0, reused.Length);

        // Holds one idle object at most: the second one given back is dropped and Take returns the
        // first.
        var small = new ObjectPool<object>(() => new(), maxIdle: 1);
        small.GiveBack(first);
        small.GiveBack(second);
        Assert.Equal((1, first), (small.idleCount, small.Take()));
    }
}
