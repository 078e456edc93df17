/// <summary>Covers the screen with one fade picture at a time.</summary>
public sealed class Fader : InstanceComponent<Fader>
{
    FaderObjectBase? m_Fader;
    Option<Camera> uiCamera;

    public void Init(Camera camera) => uiCamera = Some.a(camera);

    public void FadeIn(FaderObjectBase fader, Action? action)
    {
        m_Fader?.Destroy();
        m_Fader = fader;
        fader.StartOut(Transform, uiCamera);
        fader.FadeIn(action);
    }

    public void FadeOut(Action? action) => m_Fader?.FadeOut(action);

    protected override void Update() => m_Fader?.Update();
}
