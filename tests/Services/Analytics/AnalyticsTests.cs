using Tovoland.Services.Bindings;

namespace Tovoland.Services.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsAreDroppedUntilTheServiceIsAvailableAndCleanedAfterwards()
    {
        Analytics.instance.LogEvent("unheard");
        Assets.Require<Template>("AnalyticsManager").Instantiate();
        Analytics.instance.LogEvent("early");
        host.Step();
        Analytics.instance.LogEvent("Š ą ž", Analytics.Parameter.Create("n", 3));
        Analytics.instance.LogEvent(new('x', 41));
        Analytics.instance.LogAdImpressionEvent(new("p", "s", "f", "u", "EUR", 0.5));

        Assert.Collection(host.TakeErrors(),
            line => Assert.StartsWith("AnalyticsManager is not initialized yet.", line),
            line => Assert.Contains("early", line),
            line => Assert.StartsWith("Analytics event name length over 40", line));
        Assert.Collection(Shell.Reported(),
            line => Assert.EndsWith("""event":"Saz","parameters":{"n":3}}""", line),
            line => Assert.Contains($"\"{new string('x', 40)}\"", line),
            line => Assert.EndsWith("""currency":"EUR","value":0.5}}""", line));
    }

    [Fact]
    public void EachPauseSendsTheRunningTotalsOfTimeSpent()
    {
        host.Start("AnalyticsManager");
        List<string> sent = [];
        Analytics.AnalyticsBinding.instance.onEventWithParams += (name, places) =>
            sent.Add($"{name} {places.Single()}");
        foreach (var (isActive, seconds) in new[] { (true, 10), (true, 5.5f), (false, 4), (true, 10) })
        {
            Analytics.instance.LogEventTimeSpent("attic", isActive);
            host.Step(seconds: seconds);
        }

        foreach (var paused in new[] { true, false, true })
        {
            Engine.SetPaused(paused);
            host.Step(seconds: 3);
        }

        Assert.Equal(["C_TimeSpent [attic -> 25.50]", "C_TimeSpent [attic -> 25.50]"], sent);
        Analytics.instance.LogEventTimeSpent("attic", isActive: false);
        Analytics.instance.LogEventTimeSpent("cellar", isActive: false);
        Assert.Equal(2, host.TakeErrors().Length);
    }

    [Fact]
    public void LinesFromInfoUpReachTheCrashReporter()
    {
        host.Start("AnalyticsManager");
        Log.Debug("quiet");
        Log.Warning("hm");
        Log.Error("ouch", "room", "attic");
        host.TakeErrors();
        Assert.Collection(Shell.Reported(LocalReportingService.CrashesFile),
            line => Assert.Contains("\"log\":\"TL: hm\"", line),
            line => Assert.Contains("\"key\":\"room\"", line),
            line => Assert.EndsWith("TL: ouch\"}", line));
    }

    [Fact]
    public void AFaultedCheckIsReportedAndNothingIsFetched()
    {
        Outside.Reports = new BrokenService();
        host.Start("AnalyticsManager", "RemoteConfig");
        host.Wait(1);
        Assert.Contains("no such library", Assert.Single(host.TakeErrors()));
        Assert.False(RemoteConfig.instance.initialized.isCompleted);
    }

    sealed class BrokenService : IReportingService
    {
        public Task<DependencyStatus> CheckDependenciesAsync() =>
            Task.FromException<DependencyStatus>(new IOException("no such library"));

        public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) => Assert.Fail(name);

        public void LogCrashLine(string text) => Assert.Fail(text);

        public void ReportNonFatal(Exception exception) => Assert.Fail(exception.Message);

        public void SetCrashKey(string key, string value) => Assert.Fail(key);
    }
}
