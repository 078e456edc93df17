/// <summary>A button whose first child shrinks while it is pressed. Its node needs an event trigger.</summary>
public sealed class GuiScaleButton : Button
{
    const float PressedScale = 0.8f;
    const float ScaleSeconds = 0.1f;

    readonly List<TriggerEvent> m_Triggers = [];

    public void ScaleUp(float target) =>
        TweenAdaptive.Begin(Transform.Children[0]).New<LocalScaleTA>().Set(new(target), ScaleSeconds).Next().Go();

    protected override void Start()
    {
        m_Triggers.Add(new(TriggerKind.PointerDown, _ => ScaleUp(PressedScale)));
        m_Triggers.Add(new(TriggerKind.PointerUp, _ => ScaleUp(1)));
        Node.Require<EventTrigger>().Triggers.AddRange(m_Triggers);
    }

    protected override void OnDestroy()
    {
        Node.Get<EventTrigger>()?.Triggers.RemoveAll(m_Triggers.Contains);
        m_Triggers.Clear();
    }
}
