namespace Tovoland.Platform;

/// <summary>
/// A node's rectangle, tied to its parent's by two anchors that run from 0 to 1 across it. The node's own position
/// is the rectangle's pivot, and may be moved through its transform as well.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 sizeDelta;
    Vector2 anchoredPosition;

    /// <summary>
    /// The local position last written from here; any difference is a move made through the transform.
    /// </summary>
    Vector2 placedAt;

    bool isPlaced;
    Rect settled;

    /// <summary>Raised when the width or the height has really changed.</summary>
    public event Action? Resized;

    /// <summary>Sets both anchors. Along an edge the pivot moves to that edge too.</summary>
    [NotCloned]
    public Anchors Anchors
    {
        get;
        set
        {
            field = value;
            (anchorMin, anchorMax, pivot) = value switch
            {
                Anchors.TopEdge => (Vector2.UnitY, Vector2.One, new(0.5f, 1)),
                Anchors.BottomEdge => (Vector2.Zero, Vector2.UnitX, new(0.5f, 0)),
                Anchors.LeftEdge => (Vector2.Zero, Vector2.UnitY, new(0, 0.5f)),
                Anchors.RightEdge => (Vector2.UnitX, Vector2.One, new(1, 0.5f)),
                Anchors.Fill => (Vector2.Zero, Vector2.One, pivot),
                _ => (PointOf(value), PointOf(value), pivot),
            };
            Settle();
        }
    } = Anchors.Center;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>From 0 to 1 across the rectangle itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + (Transform.LocalPosition.XY - placedAt);
        set => Place(value, sizeDelta);
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    [NotCloned]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    [NotCloned]
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public RectTransform? Parent => Transform.Parent?.Node.Get<RectTransform>();

    public Vector2 Size => AnchorSpan + sizeDelta;

    /// <summary>In the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Rect WorldRect => Rect.Transformed(Transform.LocalToWorld2D);

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen(Node.GetInParents<Canvas>(includeInactive: true)?.Viewer));

    Vector2 AnchorSpan => anchorMin == anchorMax ? default : (Parent?.Size ?? default) * (anchorMax - anchorMin);

    /// <summary>Sets the width or the height, keeping the anchors.</summary>
    public void SetSize(Axis axis, float size) =>
        SizeDelta = sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Anchors the rectangle to its parent's top left corner, so far from it along an axis.</summary>
    public void PlaceFromTopLeft(Axis axis, float inset, float size)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        var position = axis == Axis.Horizontal ? inset + size * pivot.X : -inset - size * (1 - pivot.Y);
        Place(AnchoredPosition.WithElement((int)axis, position), sizeDelta.WithElement((int)axis, size));
    }

    /// <param name="camera">None for an overlay canvas, whose world is the screen.</param>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera) =>
        Matrix3x2.Invert(ToScreen(camera), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint, Camera? camera) => Rect.Contains(ScreenToLocal(screenPoint, camera));

    protected override void OnEnable()
    {
        Settle();
        MarkParentLayout();
    }

    protected override void OnDisable() => MarkParentLayout();

    protected internal override void OnParentChanged() => Settle();

    /// <summary>
    /// After a change of parent that kept the world pose, the local position holds over the anchored one.
    /// </summary>
    internal void StayInPlace() => AnchoredPosition = Transform.LocalPosition.XY - AnchorPoint();

    static Vector2 PointOf(Anchors anchors) => new((int)anchors % 3 / 2f, 1 - (int)anchors / 3 / 2f);

    Matrix3x2 ToScreen(Camera? camera) => Transform.LocalToWorld2D * (camera?.ToScreen ?? Matrix3x2.Identity);

    Vector2 AnchorPoint() =>
        Parent?.Rect is { } outer ? outer.Min + outer.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) : default;

    void SetOffsets(Vector2 min, Vector2 max) => Place(min + (max - min) * pivot, max - min);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Settle();
    }

    /// <summary>Until the rectangle wakes, the local position stays the anchored one that its template gave.</summary>
    void Settle()
    {
        if (Node is not null && (IsLive || isPlaced))
            Place(AnchoredPosition, sizeDelta);
    }

    void Place(Vector2 position, Vector2 delta)
    {
        (anchoredPosition, sizeDelta, isPlaced) = (position, delta, true);
        placedAt = AnchorPoint() + position;
        Transform.LocalPosition = new(placedAt, Transform.LocalPosition.Z);

        var before = settled;
        settled = Rect;
        if (settled == before)
            return;
        foreach (var child in Transform)
            child.Node.Get<RectTransform>()?.Settle();
        if (settled.Size == before.Size)
            return;
        Layout.MarkResized(this);
        Guard.Run(this, static rectangle => rectangle.Resized?.Invoke());
    }

    void MarkParentLayout()
    {
        if (Transform.Parent?.Node is { } parent && parent.Get<ILayoutGroup>() is not null)
            Layout.MarkForRebuild(parent);
    }
}
