/*
 * Compares the cost of one change in two chains that compute the same sum, a * 2 + 1. Both stay
 * subscribed throughout, and each run pushes the same values through one and then the other, so a
 * slow spell of the machine tends to touch both. The medians of the runs give the ratio.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Corvex.Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Bench;

/// <summary>
/// Sends changes through a value, a mapping and a join with a second value, and through the plainest chain in
/// System.Reactive that gives the same answers.
/// </summary>
static class ReactiveTrial
{
    const int Changes = 500_000;
    const int Runs = 61;

    public static void Run()
    {
        long ourSum = 0, theirSum = 0;
        RxRef<int> source = new(0);
        using var ours = source.Map(a => a * 2).Zip(new RxRef<int>(1), (a, b) => a + b)
            .Subscribe(NoOpDisposableTracker.instance, sum => ourSum += sum);
        using BehaviorSubject<int> subject = new(0);
        using var theirs = subject.Select(a => a * 2).CombineLatest(new BehaviorSubject<int>(1), (a, b) => a + b)
            .Subscribe(sum => theirSum += sum);

        List<double> ourTimes = [], theirTimes = [];
        for (var run = 0; run < Runs; run++)
        {
            ourTimes.Add(Nanoseconds(value => source.value = value));
            theirTimes.Add(Nanoseconds(subject.OnNext));
        }
        // A change to v adds 2v + 1, so 3 adds 7. Unequal sums mean the chains did different work,
        // and no figure is printed.
        if (ourSum != theirSum)
            throw new InvalidOperationException("The two chains gave different answers.");

        Figures.Print("reactive-vs-rx", ourTimes.Median() / theirTimes.Median());
        Figures.Explain($"{ourTimes.Median():0.0} ns against {theirTimes.Median():0.0} ns");
    }

    /// <summary>
    /// A millisecond is 1e6 ns, so with 500,000 changes the factor is 2: a run of 40 ms comes to 80
    /// ns a change.
    /// </summary>
    static double Nanoseconds(Action<int> change) => 1e6 / Changes * Figures.Milliseconds(() =>
    {
        for (var value = 1; value <= Changes; value++)
            change(value);
    });
}
