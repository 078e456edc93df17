/// <summary>Lays a trail of short coloured strokes under a finger. Only the newest stay.</summary>
public sealed class Easel : Script, IClickable
{
    const float ShortestSegment = 0.1f;
    const float SegmentPictureLength = 0.2f;
    const float RoughPi = 3.14f;
    const float SprayDepth = -0.5f;

    public ParticleSystem particle = null!;
    public AudioClip? selectAudio;

    /// <summary>
    /// Oldest segment first, so that the one to remove is at the head.
    /// </summary>
    readonly Queue<Transform> allLines = new();

    ColorSelector[] colorsList = [];
    Transform line = null!, paper = null!;
    int linesCount = 10;
    float SoundVolume = 1;
    AudioSource audioS = null!;

    Moving movingManager = null!;
    ColorSelector currentColor = null!;

    /// <summary>A stroke is under way, begun by <see cref="currentTouch"/>.</summary>
    bool drawupdate;
    TouchInfo currentTouch = null!;

    /// <summary>The finger has reached the paper, and the next segment starts at <see cref="lastPoint"/>.</summary>
    bool isLastPoint;
    Vector3 lastPoint;

    /// <summary>
    /// Where the finger was at the last step on the paper, used for the loudness of the rubbing. It
    /// moves on at each such step, while lastPoint waits until a segment is laid.
    /// </summary>
    Vector3 lastPosition;
    float _soundVolume;

    public void Press(TouchInfo touch) => StartDraw(touch);

    public void Release(TouchInfo touch)
    {
        Terminal.Line("Release");
        ReleaseOutside(touch);
    }

    public void ReleaseOutside(TouchInfo touch)
    {
        // Pairs with the increment in StartDraw. Release passes through here too, so each ending
        // lowers the count once.
        movingManager.dragCount--;
        EndStroke();
    }

    /// <summary>
    /// Called for a press on the easel and also by a paint pot, in which case the stroke begins off
    /// the paper.
    /// </summary>
    public void StartDraw(TouchInfo touch)
    {
        (drawupdate, currentTouch) = (true, touch);
        isLastPoint = IsOnPaper(touch.position);
        lastPoint = lastPosition = touch.position;
        movingManager.InterruptPan();
        movingManager.dragCount++;
        MoveSpray(touch.position);
        audioS.Volume = 0;
        Effects.Switch(true, particle, audioS);
    }

    public void onColorCnage(ColorSelector newColor)
    {
        // The old pot is lowered first, so choosing the same pot again still ends with the order
        // to raise it.
        currentColor.Unselect();
        newColor.Select();
        currentColor = newColor;
    }

    protected override void Start()
    {
        // The field is assigned while the argument is evaluated, before the method lowers
        // currentColor; without that the first call would meet null. The list needs at least one
        // pot.
        onColorCnage(currentColor = colorsList[0]);
        movingManager = Node.GetInParents<Moving>()!;
        particle.Emission = false;
        particle.StartColor = currentColor.color;
    }

    protected override void FixedUpdate()
    {
        // The finger is looked up by its id at each step, and a step without a result draws
        // nothing.
        if (!drawupdate || movingManager.GetTouchInfoById(currentTouch.fingerId) is not { position: var finger })
            return;
        MoveSpray(finger);
        if (!IsOnPaper(finger))
            return;
        // The first step on the paper only marks the starting point. A stroke begun on a pot
        // therefore leaves no line from the pot to the paper.
        if (!isLastPoint)
        {
            (isLastPoint, lastPoint) = (true, finger);
            return;
        }

        audioS.Volume = _soundVolume = SoundVolume * Effects.RubbingVolume(_soundVolume, finger - lastPosition);
        lastPosition = finger;
        // Short steps add up, because lastPoint stays put until the distance is enough. With steps
        // of 0.04 in a straight line, the third reaches 0.12 and lays a segment.
        if (Vector3.Distance(lastPoint, finger) > ShortestSegment)
            AddSegment(lastPoint, finger);
    }

    bool IsOnPaper(Vector3 point) => Node.Require<Collider>().Contains(point.XY);

    void MoveSpray(Vector3 to) => particle.Transform.Position = to with { Z = SprayDepth };

    void AddSegment(Vector3 from, Vector3 to)
    {
        var (segment, span) = (line.Node.Clone(paper).Transform, to - from);
        segment.Node.SetActive(true);
        segment.Node.Require<SpriteRenderer>().Color = currentColor.color;
        // The segment is centred between its two ends, then stretched to the span: a length of 0.3
        // over a picture length of 0.2 gives a scale of 1.5.
        segment.LocalPosition = paper.ToLocal(from + span / 2) with { Z = 0 };
        segment.LocalScale = new(span.Length() / SegmentPictureLength, 1, 1);
        // Turns radians into degrees with the rough pi, so a stroke straight up comes out at about
        // 90.05 instead of 90.
        segment.Angles = new(0, 0, MathF.Atan2(span.Y, span.X) / RoughPi * 180);
        lastPoint = to;

        allLines.Enqueue(segment);
        // With a limit of 10, the eleventh segment removes the first.
        if (allLines.Count > linesCount)
            allLines.Dequeue().Node.Destroy();
    }

    void EndStroke()
    {
        drawupdate = false;
        Effects.Switch(false, particle, audioS);
    }
}
