/*
 * Checks the edges of Option: a held default or null still counts as a value, a null or destroyed
 * object does not, and the function for the path not taken stays uncalled. Never takes the place
 * of such a function and throws, so a wrong path fails the test at once. The later tests cover
 * folding two options, the collection helpers that drop None, and allocation.
 */
namespace Tovoland.Utils.Tests;

public sealed class OptionTests
{
    static readonly Option<int> Empty = None._;

    [Fact]
    public void HoldingTheDefaultValueIsNotBeingEmpty()
    {
        Assert.Equal(default, Empty);
        Assert.NotEqual(Empty, Some.a(0));
        // An option can itself be held, so Some(None) has to stay distinct from None; flattening
        // the two would lose that case.
        Assert.NotEqual(None._, Some.a(Empty));
        Assert.Equal(Some.a(float.NaN), Some.a(float.NaN));
        Assert.False(Empty.Equals(Option.None<long>()));
        Assert.Equal(
            ["None", "Some()", "Some(None)", "Some(0.5)"],
            new object[] { Empty, Some.a<string?>(null), Some.a(Empty), Some.a(0.5f) }.Select(opt => $"{opt}"));
    }

    [Fact]
    public void NullAndDestroyedObjectsCountAsAbsent()
    {
        using var host = new TestHost();
        var node = new Node();
        Assert.Equal(Some.a(node), Option.A(node));
        Assert.Equal(Some.a(node.Transform), node.Transform.TryGetComponentOpt<Transform>());
        Assert.True(node.Transform.TryGetComponentOpt<Camera>().isNone);

        node.DestroyNow();

        // The variable still refers to an object and is passed on as plain object, so the
        // destroyed state has to be found at run time, not from the static type.
        Assert.True(Option.A<object>(node).isNone);
        Assert.True(Option.A<string>(null).isNone);
    }

    [Fact]
    public void OnlyTheFunctionOnTheTakenPathRuns()
    {
        var two = Some.a(2);
        Assert.Equal(two, two || Never<Option<int>>());
        Assert.Equal(two, Empty || two);
        Assert.Equal(2, two.GetOrInvoke(Never<int>));
        Assert.Equal(Empty, Empty.Map(_ => Never<int>()).Filter(_ => Never<bool>()).Zip(two, (_, _) => Never<int>()));
        Assert.Equal(Empty, false.Opt(Never<int>));
        Assert.Equal("Left(2) Right(2)", $"{two.ToLeft(Never<int>)} {two.ToRight(Never<int>)}");
        Assert.Equal("Right(7) Left(7)", $"{Empty.ToLeft(() => 7)} {Empty.ToRight(() => 7)}");
        Assert.Equal("no toy", Assert.Throws<Exception>(() => Empty.GetOrThrow("no toy")).Message);
    }

    [Theory]
    [InlineData(true, true, "both", "Some(Both(1, 2))")]
    [InlineData(true, false, "first", "Some(Left(1))")]
    [InlineData(false, true, "second", "Some(Right(2))")]
    [InlineData(false, false, "neither", "None")]
    public void TwoOptionsFoldByWhichOfThemHoldValues(bool first, bool second, string branch, string ior)
    {
        var (a, b) = (first.Opt(1), second.Opt(2));

        Assert.Equal(branch, a.Fold2(b, () => "neither", (_, _) => "both", _ => "first", _ => "second"));
        // This overload hands its extra argument, here 0, to the chosen branch as the first
        // parameter, so a caller can pass state without a closure.
        Assert.Equal(branch, a.Fold2(b, 0, _ => "neither", (_, _, _) => "both", (_, _) => "first", (_, _) => "second"));
        Assert.Equal(ior, Ior.A(a, b).ToString());
    }

    [Fact]
    public void CollectingIsLazyAndCountsTheItemsItSkips()
    {
        var seen = 0;
        var doubled = Enumerable.Range(1, 4).Collect(n => (++seen > 0 && n % 2 == 0).Opt(n * 2));
        Assert.Equal(0, seen);
        Assert.Equal([4, 8], doubled);

        // The index is the position in the source: c passes with 2, while counting the kept
        // letters would give it 1.
        Assert.Equal("ac", string.Concat("abc".Collect((letter, index) => (index % 2 == 0).Opt(letter))));
        // 0 gives None, 5 ends the search, and 7 would throw if it were still asked.
        Assert.Equal(Some.a(5), new[] { 0, 5, 7 }.CollectFirst(n => n == 7 ? Never<Option<int>>() : (n > 0).Opt(n)));
        Assert.Equal([1, 2], new object?[] { 1, "x", null, 2 }.FilterCast<int>());
    }

    [Fact]
    public void DictionariesAreCopiedAndKeepTheLaterValue()
    {
        var source = new[] { 1, 2, 3 }.CollectToDictionary(n => (n < 3).Opt(KV.A("k", n)));

        var changed = source.SetItem("k", 9);

        Assert.Equal([Some.a(2), Some.a(9), Empty], [source.Get_("k"), changed.Get_("k"), changed.Get_("x")]);
    }

    [Fact]
    public void OptionsAndEithersAllocateNothing()
    {
        static int Work(int n)
        {
            // For n = 3 this gives 3 * 2 = 6, then 6 + 1 = 7, and MapRight below makes it 8. The
            // extra arguments travel beside the static lambdas, which cannot capture n or anything
            // else.
            var opt = Some.a(n).Map(2, static (a, by) => a * by).FlatMap(1, static (a, more) => Some.a(a + more));
            var either = opt.ToRight(static () => 0.5f).MapRight(static a => a + 1);
            either.VoidFold(n, static (_, _) => { }, static (_, _) => { });
            return opt == Empty || either == default ? 0 : either.RightValue().GetOrElse(0);
        }

        // A first run gets one-time costs, such as creating the cached delegates, out of the way
        // before the bytes are counted.
        Work(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = Work(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(8, result);
    }

    static T Never<T>() => throw new InvalidOperationException("This was not to be called.");
}
