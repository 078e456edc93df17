/// <summary>Takes from an item's drawing whatever measures its template leaves unstated.</summary>
public sealed class ItemShape : Script
{
    const float Outline = 0.02f;

    /// <summary>A landing sinks a little; this keeps the item's position within its floor all the same.</summary>
    const float Clearance = 0.08f;

    const float HighestGrip = 0.25f;

    /// <summary>Leaves the hold point at the origin, as boxes that make the item their child need it.</summary>
    bool heldAtOrigin;

    protected override void Awake()
    {
        if (Node.Drawing?.Bounds is not { } drawn)
            return;
        var item = Node.Require<Dragable>();
        var shape = drawn.Transformed(Matrix3x2.CreateScale(Transform.LocalScale.XY));
        if (item.bottom == 0)
            item.bottom = shape.Y + Outline;
        if (item.bounds == default)
            item.bounds = Rect.FromMinMax(new(shape.X, MathF.Min(item.bottom, 0) - Clearance), shape.Max);
        if (item.holdpoint == default && !heldAtOrigin)
            item.holdpoint = new(0, shape.Y + MathF.Min(shape.Height / 3, HighestGrip), 0);
        if (item.ActivePoint == default)
            item.ActivePoint = new(shape.Center, 0);
    }

    protected override void Start()
    {
        if (Node.Get<BoxCollider>() is not { } area)
            return;
        var (item, leastSize) = (Node.Require<Dragable>(), area.LeastSize);
        KeepTouchArea();
        item.OnThisDroped += KeepTouchArea;

        // What a box shrinks stays as easy to touch. What is worn does not, or it would cover a small wearer.
        void KeepTouchArea() => area.LeastSize = item.holder is Box { changeParent: false } box
            ? Vector2.Max(leastSize, leastSize / box.destinationScale.XY)
            : leastSize;
    }
}
