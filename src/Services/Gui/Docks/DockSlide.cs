/// <summary>The slide that the tween docks share. A new one on the same node takes over from the running one.</summary>
static class DockSlide
{
    const int WaitFrames = 2;
    const float SecondsPerTimeUnit = 0.05f;
    const float SmoothOut = 0.03f;
    const float SmoothIn = 6;

    public static LocalPositionTA Start(Transform sliding, Vector3 to, float time, Action arrived, float delay = 0)
    {
        var tween = TweenAdaptive.Begin(sliding).DelayUpdateFrames(WaitFrames).Delay(delay).FinishMethod(arrived);
        var channel = tween.New<LocalPositionTA>()
            .Set(to, time * SecondsPerTimeUnit).SmoothOut(SmoothOut).SmoothIn(SmoothIn);
        tween.Go();
        return channel;
    }
}
