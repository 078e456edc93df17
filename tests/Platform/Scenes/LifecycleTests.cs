/*
 * Checks the order in which scripts wake, start, update and end, and how scenes load and unload.
 * Probe scripts write each step into one shared diary as node name and step. Probe.Take returns
 * the entries and empties the diary, so each comparison covers what happened since the last one.
 */
namespace Tovoland.Platform.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AllWakeBeforeAnyStartsAndInactiveNodesWait()
    {
        var top = host.Build("{ name: a, Probe: {}, children: { b: { Probe: {} }, c: { active: false, Probe: {} } } }");
        Assert.Equal("a.wake a.enable b.wake b.enable", Probe.Take());
        host.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Probe.Take());

        top.SetActive(false);
        // The node is switched on under an inactive parent, so it wakes only once the parent is
        // active again. Those that woke before are only enabled.
        top.Find("c")!.SetActive(true);
        host.Step();
        Assert.Equal("a.disable b.disable", Probe.Take());
        top.SetActive(true);
        Assert.Equal("a.enable b.enable c.wake c.enable", Probe.Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndShowsThroughInterfaces()
    {
        var parent = Probe.On("a");
        // Held as a plain object, so that IsAlive has to see the destruction without knowing the
        // type.
        object child = Probe.On("b", parent.Transform);
        var lifetime = parent.Lifetime;
        parent.Node.Destroy(afterSeconds: 0.1f);
        // Four frames are 0.08 seconds, just short of the delay. The fifth reaches it, and still
        // runs its late phase before anything is destroyed.
        host.Step(4);
        Assert.True(child.IsAlive());
        Probe.Take();

        host.Step();
        Assert.EndsWith("b.late a.disable a.destroy b.disable b.destroy", Probe.Take());
        Assert.False(child.IsAlive());
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Null(Scenes.Find("a", includeInactive: true));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // Probe writes the step down before it raises the event, so the update that fails is in
        // the diary too.
        Probe.On("a").Stepped += step => _ = step == "update" ? throw new InvalidOperationException("boom") : 0;
        Probe.On("b");
        host.Step();
        Assert.EndsWith("a.update b.update a.late b.late", Probe.Take());
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void WhatIsMadeInTheLatePhaseStartsBeforeTheEndOfTheFrame()
    {
        // The new script must start in this same frame, ahead of work that waits for its end.
        Probe.On("a").Stepped += step => _ = step == "late" ? Probe.On("b") : null;
        Frame.Yield(Phase.EndOfFrame).OnCompleted(() => Probe.Diary.Add("end"));
        host.Step();
        Assert.EndsWith("b.start end", Probe.Take());
    }

    [Fact]
    public void AComponentAddedToADyingNodeGoesWithIt()
    {
        var probe = Probe.On("a");
        // The handler hangs on the first probe only, so the one it adds ends without adding
        // another.
        probe.Stepped += step => _ = step == "destroy" ? probe.Node.Add<Probe>() : null;
        probe.Node.DestroyNow();
        Assert.EndsWith("a.destroy a.wake a.enable a.disable a.destroy", Probe.Take());
    }

    [Fact]
    public void FocusPauseAndQuitReachEveryScriptThatHasWoken()
    {
        // This one has woken and hears all three although inactive. The next is built inactive,
        // never wakes and hears nothing.
        Probe.On("a").Node.SetActive(false);
        host.Build("{ active: false, Probe: {} }");
        Probe.Take();
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Engine.ShutDown();
        // There is no disable before the destroy, since the node was inactive already.
        Assert.Equal("a.focus a.pause a.quit a.destroy", Probe.Take());
    }

    [Fact]
    public void ScenesLoadBesideEachOtherAndSurvivorsOutliveTheirs()
    {
        host.WriteData("Scenes/One.yaml", "children: { Root: { children: { lamp: {} } }, House: {} }");
        // The load is only asked for here, and the next frame carries it out.
        var loading = Scenes.LoadLater("One");
        Assert.False(loading.IsDone);
        host.Step();
        Assert.True(loading.IsDone);
        Assert.NotNull(Scenes.Find("Root/lamp"));

        // House leaves its scene's fate behind, while the rest of the scene is gone as soon as
        // Unload returns.
        Scenes.Find("House")!.SurviveLoads();
        Scenes.Unload("One");
        Assert.Null(Scenes.Find("lamp"));
        Assert.True(Scenes.Find("House").IsAlive());
    }
}
