namespace Tovoland.Platform;

/// <summary>Moves a content rectangle behind a viewport by drag, wheel and inertia, never past its ends.</summary>
public class ScrollView : Script, IDragHandler, IWheelHandler
{
    /// <summary>Screen points to a notch of the wheel.</summary>
    const float WheelStep = 70;

    /// <summary>The share of its speed that a flung content keeps after a second.</summary>
    const float Deceleration = 0.135f;

    /// <summary>How quickly, per second, the speed that a release hands on follows that of the finger.</summary>
    const float SpeedTracking = 20;

    const float RestingSpeed = 1;
    const float Imperceptible = 0.001f;

    /// <summary>Of several fingers, one is followed: the first to move since the last press.</summary>
    PointerEvent? dragger;
    Vector2 dragged;
    (Rect Content, Rect Viewport) announced;

    /// <summary>
    /// Raised with the normalised position, in the late step, when the content has moved or been resized.
    /// </summary>
    public event Action<Vector2>? ValueChanged;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The view's own rectangle unless another is given. What leaves it is clipped.</summary>
    public RectTransform Viewport
    {
        get => field ?? Node.RectTransform;
        set;
    }

    /// <summary>
    /// Is stretched over the part of its parent's height that matches what is in view, unless all is.
    /// </summary>
    public RectTransform? Thumb { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in the viewport's units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>From (0, 0) with the content's bottom left in view to (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, passed) = (HiddenSize, Viewport.Rect.Min - ContentBounds.Min);
            return new(hidden.X > 0 ? passed.X / hidden.X : 0, hidden.Y > 0 ? passed.Y / hidden.Y : 1);
        }
    }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 HiddenSize => Vector2.Max(Vector2.Zero, ContentBounds.Size - Viewport.Size);

    Rect ContentBounds => InViewport(Content);

    /// <summary>Sets the normalised position along one axis, and stops any movement.</summary>
    public void ScrollTo(Axis axis, float normalizedPosition)
    {
        var shift = Viewport.Rect.Min - HiddenSize * normalizedPosition - ContentBounds.Min;
        Velocity = Vector2.Zero;
        Shift(Vector2.Zero.WithElement((int)axis, shift[(int)axis]));
    }

    /// <summary>
    /// Scrolls up or down the least that shows the whole of a part of the content, or as much of it from its top as fits.
    /// </summary>
    public void Reveal(RectTransform part)
    {
        var (seen, view) = (InViewport(part), Viewport.Rect);
        Velocity = Vector2.Zero;
        Shift(new(0, MathF.Min(MathF.Max(0, view.Y - seen.Y), view.YMax - seen.YMax)));
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => (dragger, Velocity) = (null, Vector2.Zero);

    public virtual void OnBeginDrag(PointerEvent pointer) => dragger ??= pointer;

    public virtual void OnDrag(PointerEvent pointer)
    {
        dragger ??= pointer;
        if (dragger == pointer)
            dragged += Shift(InViewport(pointer.Delta, pointer.Camera) * Freedom);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (dragger == pointer)
            dragger = null;
    }

    public void OnWheel(Vector2 notches)
    {
        var travel = Vertical ? -notches : new(notches.Y - notches.X, 0);
        Velocity = Vector2.Zero;
        Shift(InViewport(travel * WheelStep, Node.GetInParents<Canvas>()?.Viewer) * Freedom);
    }

    protected override void Awake()
    {
        Viewport.Node.GetOrAdd<Clipper>();
        if (Viewport.Node.Get<Graphic>() is null)
            Viewport.Node.Add(new Image { Color = Color.Clear });
    }

    protected override void OnDisable() => (dragger, Velocity) = (null, Vector2.Zero);

    protected override void LateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Layout.RebuildMarked();
        var seconds = Time.UnscaledDelta;
        if (dragger is not null)
            Velocity = Maths.Lerp(Velocity, dragged / seconds, seconds * SpeedTracking);
        else
            Velocity = Shift(Velocity * seconds) / seconds * MathF.Pow(Deceleration, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        dragged = Vector2.Zero;

        if (announced == (ContentBounds, Viewport.Rect))
            return;
        announced = (ContentBounds, Viewport.Rect);
        PlaceThumb();
        ValueChanged?.Invoke(NormalizedPosition);
    }

    void PlaceThumb()
    {
        if (Thumb is null)
            return;
        var hiddenShare = HiddenSize.Y > 0 ? HiddenSize.Y / ContentBounds.Size.Y : 0;
        Thumb.Node.SetActive(hiddenShare > 0);
        Thumb.AnchorMin = new(0, hiddenShare * NormalizedPosition.Y);
        Thumb.AnchorMax = new(1, Thumb.AnchorMin.Y + 1 - hiddenShare);
    }

    /// <summary>The rectangle of the content or of a part of it in the viewport's space.</summary>
    Rect InViewport(RectTransform part)
    {
        var bounds = part.Rect;
        for (var at = part.Transform; at is not null && at != Viewport.Transform; at = at.Parent)
            bounds = bounds.Transformed(
                Matrix3x2.CreateScale(at.LocalScale.XY) with { Translation = at.LocalPosition.XY });
        return bounds;
    }

    Vector2 InViewport(Vector2 screenOffset, Camera? camera) =>
        Viewport.Transform.DirectionToLocal(new(screenOffset / (camera?.PixelsPerUnit ?? 1), 0)).XY;

    /// <summary>Moves the content as far as its ends allow, and answers how much of the wish was granted.</summary>
    Vector2 Shift(Vector2 wish)
    {
        var (content, view) = (ContentBounds, Viewport.Rect);

        // Content smaller than the viewport rests where its pivot says.
        var spare = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        var most = view.Min + spare * Content.Pivot - content.Min;
        var shift = Vector2.Clamp(wish, most - HiddenSize, most) * Freedom;
        if (shift.Length() > Imperceptible)
            Content.AnchoredPosition += shift;
        return Vector2.Clamp(shift, Vector2.Min(wish, Vector2.Zero), Vector2.Max(wish, Vector2.Zero));
    }
}
