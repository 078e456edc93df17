namespace Tovoland.Utils.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void TheOneFrameRateCounterShowsItsFirstAverageAfterASecond()
    {
        using var host = new TestHost();
        FpsCounter.Instantiate();
        FpsCounter.Instantiate();
        host.Step(10);
        var counter = Assert.Single(Scenes.FindAll<FpsCounter>());
        var label = counter.Node.GetInChildren<Label>()!;
        Assert.Equal("", label.Text);

        host.Wait(1);
        Assert.Equal("50", label.Text);
        Assert.Equal(new(10, Screen.Height - 210, 200, 200), label.Node.RectTransform.ScreenRect);

        counter.Node.DestroyNow();
        FpsCounter.Instantiate();
        Assert.Single(Scenes.FindAll<FpsCounter>());
    }

    [Fact]
    public void ForwardersPassOnTheApplicationsEvents()
    {
        using var host = new TestHost();
        var node = new Node();
        List<string> events = [];
        node.Add<OnApplicationFocusForwarder>().onApplicationFocusChanged.Subscribe(on => events.Add($"focus {on}"));
        node.Add<OnApplicationPauseForwarder>().onApplicationPauseChanged.Subscribe(on => events.Add($"pause {on}"));
        node.Add<OnApplicationQuitForwarder>().onApplicationQuit += () => events.Add("quit");

        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Engine.ShutDown();

        Assert.Equal(["focus False", "pause True", "quit"], events);
    }

    [Fact]
    public void AWrappedTransformMovesInWholeUnitsAndEqualsTheBareOne()
    {
        using var host = new TestHost();
        var node = new Node();
        var wrapper = new TransformWrapper(node.Transform);
        HashSet<float> visited = [];

        var tween = wrapper.MoveTo(new(3, 0, 0), 1, snapping: true);
        host.StepUntil(() =>
        {
            visited.Add(wrapper.position.X);
            return !tween.IsRunning;
        });

        Assert.Equal([0, 1, 2, 3], visited);
        Assert.True(wrapper.Equals((object)node.Transform));
        node.DestroyNow();
        Assert.Equal(0, wrapper.GetHashCode());
    }
}
