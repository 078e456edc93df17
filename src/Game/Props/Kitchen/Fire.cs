/// <summary>The fireplace: its flames flicker, sink slowly to embers and flare up with every log.</summary>
public sealed class Fire : Script
{
    const float Embers = 0.4f;
    const float SinkPerSecond = 0.05f;
    const float SizePerLog = 0.5f;
    const float FlickerSpeed = 5;

    public float size = 1;

    Node[] fires = [];
    float maxSize = 1;

    Vector3[] scales = [];
    float[] nextscales = [];
    Box box = null!;

    protected override void Start()
    {
        // The first scales are kept as the base, so that flicker and size multiply a fixed value
        // and do not pile up from frame to frame.
        scales = [.. fires.Select(flame => flame.Transform.LocalScale)];
        nextscales = [.. fires.Select(_ => Rng.Range(0.8f, 1.2f))];
        box = Node.Require<Box>();
        box.OnItemDroped += box_OnItemDroped;
        TiltNextLog();
    }

    protected override void Update()
    {
        for (var i = 0; i < fires.Length; i++)
        {
            // A flame of scale 1 with a factor of 1.2 in a fire of size 0.5 heads for 0.6.
            var (flame, target) = (fires[i].Transform, scales[i] * nextscales[i] * size);
            flame.LocalScale = Maths.Lerp(flame.LocalScale, target, Time.Delta * FlickerSpeed);
            // A flame gets a new random factor only when it has come close to its last target, so
            // each one flickers in its own time.
            if (Vector3.Distance(flame.LocalScale, target) < 0.1f)
                nextscales[i] = Rng.Range(0.7f, 1.3f);
        }

        // From size 1 this takes 12 seconds to reach the embers: 0.6 / 0.05.
        if (size > Embers)
            size -= Time.Delta * SinkPerSecond;
    }

    void box_OnItemDroped(Dragable log)
    {
        Terminal.Line("drop");
        // A log on embers of 0.4 gives 0.9; one on a fire of 0.8 would give 1.3 and is held to
        // maxSize, 1.
        size = MathF.Min(size + SizePerLog, maxSize);
        // The tilt is set in the box ahead of time, ready for the log that comes next.
        TiltNextLog();
        log.active = false;
    }

    void TiltNextLog() => box.destinationRotation = new(0, 0, Rng.Range(-30, 30));
}
