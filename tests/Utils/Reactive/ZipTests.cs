using Corvex.Functional.Reactive;
using CsCheck;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class ZipTests : TrackedTest
{
    readonly IRxRef<int>[] s = [.. Enumerable.Range(0, 15).Select(n => RxRef.A(n))];

    [Fact]
    public void EachOfFifteenSourcesKeepsItsPlaceAndCostsOneCall()
    {
        var runs = 0;
        var zipped = s[0].Zip(
            s[1], s[2], s[3], s[4], s[5], s[6], s[7], s[8], s[9], s[10], s[11], s[12], s[13], s[14],
            (a, b, c, d, e, f, g, h, i, j, k, l, m, n, o) =>
            {
                runs++;
                return string.Join(' ', a, b, c, d, e, f, g, h, i, j, k, l, m, n, o);
            });
        var seen = Record(zipped);
        List<string> called = [];
        s[0].ZipSubscribe(
            s[1], s[2], s[3], s[4], s[5], s[6], s[7], s[8], s[9], s[10], s[11], s[12], s[13], s[14], tracker,
            (a, b, c, d, e, f, g, h, i, j, k, l, m, n, o) =>
                called.Add(string.Join(' ', a, b, c, d, e, f, g, h, i, j, k, l, m, n, o)));

        foreach (var source in s)
        {
            source.value += 100;
            Assert.Equal(string.Join(' ', s.Select(rx => rx.value)), seen[^1]);
        }

        tracker.Dispose();
        Assert.Equal(seen, called);
        Assert.Equal((seen[^1], 16), (zipped.value, runs));
    }

    [Fact]
    public void OneValueInTwoPlacesIsEmittedOnceByAZipAndTwiceByAJointSubscription()
    {
        var zipped = Record(s[1].Zip(s[1], (a, b) => (a, b)));
        List<(int, int)> called = [];
        var joint = s[1].ZipSubscribe(s[1], tracker, (a, b) => called.Add((a, b)));

        s[1].value = 2;
        Assert.True(joint.Unsubscribe());
        s[1].value = 3;

        Assert.Equal([(1, 1), (2, 2), (3, 3)], zipped);
        Assert.Equal([(1, 1), (2, 1), (2, 2)], called);
    }

    [Fact]
    public void AChangeThroughMapAndZipAllocatesNothing()
    {
        var last = 0;
        s[0].Map(n => n * 2).Zip(s[1], (a, b) => a + b).Subscribe(tracker, n => last = n);
        s[0].value = -1;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1; n <= 100; n++)
            s[0].value = n;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(201, last);
    }

    [Fact]
    public void InAnyGraphADerivedValueEqualsItsFunctionOfTheSources()
    {
        var recipes = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 99], Gen.Int[0, 99], Gen.Int[0, 99]).Array[1, 10];
        var steps = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 99], Gen.Int[0, 6]).Array[1, 60];
        Gen.Select(recipes, steps).Sample(Play, iter: 3000, threads: 1);
    }

    static void Play((int Kind, int A, int B, int C)[] recipes, (int Kind, int Which, int Value)[] steps)
    {
        using var tracker = new DisposableTracker();
        IRxRef<int>[] sources = [RxRef.A(0), RxRef.A(1), RxRef.A(2)];
        List<Formula> graph = [.. sources.Select(source => new Formula(source, () => source.value))];
        foreach (var (kind, a, b, c) in recipes)
            graph.Add(Derive(kind, graph[a % graph.Count], graph[b % graph.Count], graph[c % graph.Count]));

        List<(Formula Watched, Ref<int> Heard, ISubscription Handle)> watchers = [];
        foreach (var (kind, which, value) in steps)
        {
            var formula = graph[which % graph.Count];
            switch (kind)
            {
                case 0:
                    sources[which % sources.Length].value = value;
                    break;
                case 1:
                    Assert.Equal(formula.Expected(), formula.Rx.value);
                    break;
                case 2:
                    var heard = Ref.A(-1);
                    watchers.Add((formula, heard, formula.Rx.Subscribe(tracker, n => heard.value = n)));
                    break;
                case 3 when watchers.Count > 0:
                    watchers[which % watchers.Count].Handle.Dispose();
                    watchers.RemoveAt(which % watchers.Count);
                    break;
            }

            foreach (var (watched, heard, _) in watchers)
                Assert.Equal(watched.Expected(), heard.value);
        }

        tracker.Dispose();
        Assert.All(graph, formula => Assert.Equal(formula.Expected(), formula.Rx.value));
        Assert.All(graph, formula => Assert.Equal(0, formula.Rx.subscriberCount));
    }

    static Formula Derive(int kind, Formula a, Formula b, Formula c) => kind switch
    {
        0 => new(a.Rx.Map(n => n / 2), () => a.Expected() / 2),
        1 => new(a.Rx.Filter(n => n > 2, 9), () => a.Expected() > 2 ? a.Expected() : 9),
        2 => new(a.Rx.Zip(b.Rx, (x, y) => (x * 3 + y) % 7), () => (a.Expected() * 3 + b.Expected()) % 7),
        3 => new(a.Rx.FlatMap(n => n % 2 == 0 ? b.Rx : c.Rx), () => (a.Expected() % 2 == 0 ? b : c).Expected()),
        4 => new(new[] { a.Rx, b.Rx }.JoinAll(0, Math.Max), () => Math.Max(a.Expected(), b.Expected())),
        _ => new(
            new[] { a.Rx, b.Rx }.AnyOf(searchFor: 1).Map(any => any ? 1 : 0),
            () => a.Expected() == 1 || b.Expected() == 1 ? 1 : 0),
    };

    sealed record Formula(IRxVal<int> Rx, Func<int> Expected);
}
