namespace Tovoland.Platform;

/// <summary>
/// Text in a rectangle, plain or with the tags that <see cref="Markup"/> reads. Text that begins in a right-to-left
/// script swaps left and right in its alignment.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    const float ShrinkStep = 0.93f;

    // What is shown, and what layouts have asked for: the text on unbroken lines, and at the present width.
    (TextOrder Order, Vector2 Room, float Smallest, TypesetText Result)? shown;
    TypesetText? unwrapped;
    TypesetText? wrapped;

    public Label() => Color = Color.FromBytes(0x4a, 0x33, 0x40);

    /// <summary>Set by the host before anything is loaded.</summary>
    public static ITypesetter? Typesetter { get; set; }

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>When above 0, text that does not fit its rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set; }

    public bool Bold { get; set => Change(ref field, value); }
    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>When false, tags are shown as they stand.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    public float LineSpacing { get; set => Change(ref field, value); } = 1.15f;
    public Alignment Alignment { get; set; } = Alignment.Center;
    public Color LinkColor { get; set; } = Color.FromBytes(0x2c, 0x6c, 0xb8);

    /// <summary>The links in the text, in its order. Their areas count from the text's top left corner.</summary>
    public IReadOnlyList<TextLink> Links => Shown().Links;

    /// <summary>The size at which the text is shown, after any shrinking.</summary>
    public float ShownFontSize => Shown().Order.FontSize;

    /// <summary>Whether the text, after any shrinking, stays within its rectangle and breaks no word.</summary>
    public bool Fits => Shown().Fits(RectTransform.Size);

    /// <summary>The index in <see cref="Links"/> of the link under a screen point, or -1.</summary>
    /// <param name="camera">Not looked at on an overlay canvas, and otherwise the canvas's own unless given.</param>
    public int LinkAt(Vector2 screenPoint, Camera? camera = null)
    {
        camera = Canvas is { Mode: CanvasMode.Overlay } ? null : camera ?? Canvas?.Viewer;
        var text = Shown();
        var point = RectTransform.ScreenToLocal(screenPoint, camera) - Corner(text, RectTransform.Rect);
        return text.Links.FindIndex(link => link.Areas.Exists(area => area.Contains(point)));
    }

    /// <summary>The middle of a link's first words, on the screen.</summary>
    public Vector2 LinkCenter(int index)
    {
        var world = Transform.ToWorld(new(Corner(Shown(), RectTransform.Rect) + Links[index].Areas[0].Center, 0));
        return Canvas?.Viewer?.WorldToScreen(world) ?? world.XY;
    }

    public LayoutSizes Measure(Axis axis) => axis == Axis.Horizontal
        ? new(0, MathF.Ceiling(Typeset(ref unwrapped, Order(null)).Size.X))
        : new(0, Typeset(ref wrapped, Order(RectTransform.Size.X)).Size.Y);

    /// <summary>Text of one colour is set in white and tinted, so that it can change colour for nothing.</summary>
    private protected override Color OwnTint => HasColors ? Color.White with { A = Color.A } : Color;

    bool HasColors => Rich && Markup.HasColors(Text);

    protected override void Draw(DrawList list, Rect rect, in Matrix3x2 toWorld, Color color)
    {
        if (Shown() is { Sprite: { } sprite } text)
            list.AddLettering(sprite, Matrix3x2.CreateTranslation(Corner(text, rect)) * toWorld, color);
    }

    static TypesetText Typeset(ref TypesetText? kept, TextOrder order) =>
        kept = kept?.Order == order ? kept : Typesetter!.Set(order);

    TextOrder Order(float? width) => new(Text, FontSize, Wrap && width > 0 ? width : null)
    {
        Rich = Rich,
        Bold = Bold,
        LineSpacing = LineSpacing,
        Alignment = Alignment.Shares.X,
        Color = HasColors ? Color with { A = 1 } : Color.White,
        LinkColor = LinkColor,
    };

    TypesetText Shown()
    {
        var room = RectTransform.Size;
        var order = Order(room.X);
        if (shown is { } last && (last.Order, last.Room, last.Smallest) == (order, room, MinFontSize))
            return last.Result;

        var text = Typeset(ref wrapped, order);
        while (MinFontSize > 0 && text.Order.FontSize > MinFontSize && !text.Fits(room))
            text = Typesetter!.Set(order with { FontSize = MathF.Max(MinFontSize, text.Order.FontSize * ShrinkStep) });
        shown = (order, room, MinFontSize, text);
        return text;
    }

    Vector2 Corner(TypesetText text, Rect rect)
    {
        var spare = rect.Size - text.Size;
        return new(rect.X + spare.X * text.Alignment, rect.YMax - spare.Y * Alignment.Shares.Y);
    }
}
