/// <summary>
/// Covers the screen with one fade picture at a time. The screens reach it through <see cref="FaderExts"/>.
/// </summary>
public sealed class Fader : InstanceComponent<Fader>
{
    FaderObjectBase? m_Fader;
    Option<Camera> uiCamera;

    public void Init(Camera camera) => uiCamera = Some.a(camera);

    public void Cover(FaderObjectBase fader, Action? action)
    {
        m_Fader?.Destroy();
        m_Fader = fader;
        fader.StartOut(Transform, uiCamera);
        fader.FadeIn(action);
    }

    public void Uncover(Action? action) => m_Fader?.FadeOut(action);

    protected override void Update() => m_Fader?.Update();
}
