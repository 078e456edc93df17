/// <summary>The paste on a toothbrush. The tube puts it on, and two seconds of brushing use it up.</summary>
public sealed class ToothPaste : TrigerArea
{
    const float LastsSeconds = 2;

    public bool isOn;

    AudioClip? audioC;

    bool isMoving;
    float moveTime;

    public override void Activate(string id)
    {
        if (isOn)
            return;
        Show(true);
        Moving.PlaySound(audioC);
    }

    protected override void Start()
    {
        if (!isOn)
            Show(false);
        var brush = Node.GetInParents<Dragable>()!;
        brush.OnThisPickedUp += () => (isMoving, moveTime) = (true, 0);
        brush.OnThisDroped += () => isMoving = false;
    }

    protected override void Update()
    {
        if (isMoving && isOn && (moveTime += Time.Delta) > LastsSeconds)
            Show(false);
    }

    void Show(bool on)
    {
        isOn = on;
        Tweens.Tint(Node, Color.White with { A = on ? 1 : 0 }, 0.1f);
    }
}
