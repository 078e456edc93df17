using System.Collections;

namespace Tovoland.Utils.Tests;

public sealed class ComponentBaseTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheInstanceIsTheLastToWakeUntilAnyIsDestroyed()
    {
        Assert.Null(Fetcher.Instance);
        var (older, newer) = (new Node().Add<Fetcher>(), new Node().Add<Fetcher>());
        Assert.Same(newer, Fetcher.Instance);

        older.Node.DestroyNow();

        Assert.Null(Fetcher.Instance);
    }

    [Fact]
    public void WaitingActionsRunOnceInTheStepAfterTheFetch()
    {
        List<string> ran = [];
        var fetcher = new Node().Add<Fetcher>();
        fetcher.RegisterRunAfterFetch(() => ran.Add("first"));
        fetcher.RegisterRunAfterFetch(null);
        fetcher.RegisterRunAfterFetch(() => ran.Add("second"));

        host.StepUntil(() => fetcher.status == FetchType.Fetched);
        fetcher.RegisterRunAfterFetch(() => ran.Add("late"));
        host.Step(3);

        Assert.Equal(["late", "first", "second"], ran);
    }

    sealed class Fetcher : FetchInstanceComponent<Fetcher>
    {
        public FetchType status => m_Status;

        protected override IEnumerator Fetch()
        {
            yield return base.Fetch();
            m_Status = FetchType.Fetched;
        }
    }
}
