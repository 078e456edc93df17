namespace Tovoland.Services.Tests;

public sealed class FadeTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFadeWaitsRampsAndEndsAFrameAfterItsEnd()
    {
        host.Start("Fader");
        Veil first = new(), second = new();
        var endings = 0;
        Fader.Instance.FadeIn(first, () => endings += 10);
        Fader.Instance.FadeIn(second, () => endings++);
        Assert.Equal(["0", "destroyed"], first.Steps);

        host.Step(5 + 2, seconds: 0.1f);
        Assert.Equal(0, endings);
        host.Step(3, seconds: 0.1f);
        Fader.Instance.FadeOut(() => endings++);
        host.Step(20, seconds: 0.1f);
        Assert.Equal(2, endings);
        Assert.Equal(["0", "0.6", "1.2", "1.8", "0.4", "-0.2", "-0.8", "ended"], second.Steps);
    }

    [Fact]
    public void TheSplashSwitchesItselfOffOnceFaded()
    {
        host.Start("SplashScreen");
        SplashScreen.Instance.StartSplash();
        SplashScreen.Instance.FadeOutSplash(null);
        host.Wait(0.6f);
        Assert.True(SplashScreen.Instance.IsOn());
        host.Wait(0.2f);
        Assert.False(SplashScreen.Instance.IsOn());
    }

    sealed class Veil : FaderObjectBase
    {
        public Veil() => m_Speed = 6;

        public List<string> Steps { get; } = [];

        public override void SetAlpha(float alpha) => Steps.Add(Invariant($"{alpha:0.#}"));

        public override void EndOfFader() => Steps.Add("ended");

        public override void Destroy() => Steps.Add("destroyed");
    }
}
