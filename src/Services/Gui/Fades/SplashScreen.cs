/// <summary>Covers the app while it starts.</summary>
public sealed class SplashScreen : InstanceComponent<SplashScreen>
{
    const int DelayFrames = 2;
    const float LeastVisibleAlpha = 0.0001f;

    readonly FadeRamp ramp;
    CanvasGroup _canvasGroup = null!;
    Node _landscapeOnlyError = null!;
    /// <summary>
    /// Alpha per second: a full fade takes about 0.67 seconds after the waiting frames.
    /// </summary>
    float _fadeSpeed = 1.5f;

    public SplashScreen() => ramp = new(SetAlpha);

    public bool IsOn() => _canvasGroup.Node.ActiveSelf;

    /// <summary>
    /// Needed before a fade-out, since the ramp begins at alpha 0 and would otherwise finish at its
    /// first step after the wait.
    /// </summary>
    public void StartSplash() => ramp.JumpTo(1);

    public void FadeInSplash(Action? action) => ramp.Begin(fadeIn: true, DelayFrames, action);

    public void FadeOutSplash(Action? action) => ramp.Begin(fadeIn: false, DelayFrames, action);

    protected override void Awake()
    {
        base.Awake();
        _landscapeOnlyError.SetActive(false);
    }

    protected override void Update() => ramp.Step(_fadeSpeed);

    /// <summary>
    /// The ramp may overshoot to 1.02 or -0.02, hence the clamp. At the threshold or below, the
    /// node goes off and IsOn turns false.
    /// </summary>
    void SetAlpha(float alpha)
    {
        _canvasGroup.Alpha = Maths.Clamp01(alpha);
        _canvasGroup.Node.SetActive(alpha > LeastVisibleAlpha);
    }
}
