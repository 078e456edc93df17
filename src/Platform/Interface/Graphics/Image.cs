namespace Tovoland.Platform;

/// <summary>
/// A sprite stretched over a rectangle, as a nine-slice if it has a border; with no sprite, a plain colour. A
/// rectangle that was given no size takes the sprite's.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shows the whole sprite as large as fits, in the middle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges the border of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.NativeSize;
    }

    /// <summary>A nine-slice has no size of its own to ask for.</summary>
    public LayoutSizes Measure(Axis axis) => new(0, Sprite is { IsSliced: false } ? Sprite.NativeSize[(int)axis] : 0);

    protected override void Awake()
    {
        base.Awake();
        if (RectTransform.SizeDelta == Vector2.Zero && RectTransform.AnchorMin == RectTransform.AnchorMax)
            SetNativeSize();
    }

    protected override void Draw(DrawList list, Rect rect, in Matrix3x2 toWorld, Color color)
    {
        if (Sprite is null)
            list.AddRectangle(Filled(rect), toWorld, color);
        else if (Sprite.IsSliced)
            list.AddSliced(Sprite, Filled(rect), BorderScale * Sprite.PixelsPerUnit, toWorld, color);
        else
            list.AddRegion(Sprite, Filled(Sprite.Bounds), Fitting(Sprite.Bounds, rect) * toWorld, color);
    }

    Rect Filled(Rect whole) => whole with { Width = whole.Width * FillAmount };

    Matrix3x2 Fitting(Rect sprite, Rect rect)
    {
        var room = rect.Size / sprite.Size;
        var target = KeepAspect ? Rect.FromCenter(rect.Center, sprite.Size * MathF.Min(room.X, room.Y)) : rect;
        return DrawList.Stretch(sprite, target);
    }
}
