/// <summary>
/// The fade of the splash and of the fader: a few frames of waiting, then a straight ramp, which may overshoot and
/// which ends in the frame after it has crossed its end.
/// </summary>
sealed class FadeRamp(Action<float> applyAlpha, Action? afterFadeOut = null)
{
    int direction;
    int framesToWait;
    Action? endAction;

    public float Alpha { get; set; }

    public void Begin(bool fadeIn, int waitFrames, Action? action) =>
        (direction, framesToWait, endAction) = (fadeIn ? 1 : -1, waitFrames, action);

    public void Step(float alphaPerSecond)
    {
        if (direction == 0 || framesToWait-- > 0)
            return;
        var wasAtEnd = direction > 0 ? Alpha >= 1 : Alpha <= 0;
        applyAlpha(Alpha += Time.Delta * direction * alphaPerSecond);
        if (wasAtEnd)
            Finish(fadedIn: direction > 0);
    }

    void Finish(bool fadedIn)
    {
        (Alpha, direction) = (fadedIn ? 1 : 0, 0);
        if (!fadedIn)
            afterFadeOut?.Invoke();
        var action = endAction;
        endAction = null;
        action?.Invoke();
    }
}
