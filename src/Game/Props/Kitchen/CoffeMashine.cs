/// <summary>The coffee machine: lets a stream down into the glass that is put under it, until that is full.</summary>
public sealed class CoffeMashine : Script
{
    const float Full = 0.98f;
    const float StreamSeconds = 0.5f;
    const float TestSeconds = 2;

    Node waterflow = null!;
    Vector3 endpos;
    float defScale, endScale;
    Color32 color;
    AudioSource audioS = null!;

    Vector3 defpos;
    Glass? glass;

    public bool started { get; private set; }

    public void TestTurnOn()
    {
        StartFlow();
        // Without this, the call left by an earlier press would cut the new two seconds short.
        CancelCalls(nameof(StopFlow));
        CallLater(nameof(StopFlow), TestSeconds);
    }

    public void StartFlow()
    {
        started = true;
        MoveStream(Transform.Position + endpos + new Vector3(0, 0.05f, 0), endScale);
        audioS.Play();
    }

    /// <summary>
    /// Sends the stream back to the place and height of its resting state; a glass that stays on
    /// the stand is kept in the field.
    /// </summary>
    public void StopFlow()
    {
        started = false;
        MoveStream(defpos, defScale);
    }

    public void StartStop()
    {
        waterflow.Transform.Position = Transform.Position + (started ? endpos : defpos);
        waterflow.Transform.LocalScale = new(1, started ? endScale : defScale, 1);
        started = !started;
    }

    protected override void Start()
    {
        var box = Node.GetInChildren<Box>()!;
        box.OnItemDroped += onDropped;
        box.OnItemRemoved += onRemoved;
        // Read here, before a tween has moved the stream, because StopFlow needs the resting place
        // in world space.
        defpos = waterflow.Transform.Position;
    }

    protected override void Update()
    {
        if (!started || !glass.IsAlive())
            return;
        // The limit lies below Glass.Full (0.99), where setAmount clamps the level; a limit at or
        // above that would not be passed and the stream would not end. At one unit a frame, a
        // glass of volume 100 gains 0.01 a frame and is full after about a hundred frames.
        if (glass.amount > Full)
            StopFlow();
        else
            glass.pourFluid(1, color);
    }

    void onDropped(Dragable item)
    {
        StartFlow();
        // If the item carries no Glass, Update returns early and the level cannot end the stream.
        glass = item.Node.Get<Glass>();
    }

    void onRemoved(Dragable item)
    {
        // A stream that has already ended on a full glass needs no second tween back.
        if (started)
            StopFlow();
        glass = null;
    }

    void MoveStream(Vector3 to, float height)
    {
        // A move or scale still under way would pull against the new one, for instance when the
        // glass is taken off within half a second.
        Tweens.Stop(waterflow);
        Tweens.Move(waterflow, to, StreamSeconds);
        Tweens.Scale(waterflow, new(1, height, 1), StreamSeconds);
    }
}
