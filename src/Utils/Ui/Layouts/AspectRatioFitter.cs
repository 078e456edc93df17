namespace Tovoland.Services.Utils;

/// <summary>Gives its rectangle the shape of the picture that its node shows; with no picture, a square.</summary>
public abstract class AspectRatioFitter<TImage> : Script, ILayoutElement, ILayoutController where TImage : Graphic
{
    AspectMode m_AspectMode;
    RectTransform? m_Rect;
    TImage? m_Image;
    bool m_DelayedSetDirty;

    public AspectMode aspectMode
    {
        get => m_AspectMode;
        set
        {
            if (m_AspectMode == value)
                return;
            m_AspectMode = value;
            SetDirty();
        }
    }

    RectTransform Rectangle => m_Rect = m_Rect.IfAlive() ?? Node.RectTransform;

    float Aspect => (m_Image = m_Image.IfAlive() ?? Node.Get<TImage>()) is { } image && PictureSize(image) is { } size
        ? size.X / size.Y
        : 1;

    /// <summary>Fits at once.</summary>
    public void SetDirty() => UpdateRect();

    public Vector2 GetParentSize() => Rectangle.Parent?.Size ?? Vector2.Zero;

    public float GetSizeDeltaToProduceSize(float size, Axis axis) =>
        size - (GetParentSize() * (Rectangle.AnchorMax - Rectangle.AnchorMin))[(int)axis];

    public LayoutSizes Measure(Axis axis)
    {
        UpdateRect();
        var size = Rectangle.Size[(int)axis];
        return new(size, size);
    }

    /// <summary>The fit waits for the next frame, when the layout around has settled.</summary>
    public void Arrange(Axis axis)
    {
        if (Engine.IsEditing)
            UpdateRect();
        else
            m_DelayedSetDirty = true;
    }

    protected abstract Vector2? PictureSize(TImage image);

    protected override void OnEnable()
    {
        Rectangle.Resized += UpdateRect;
        UpdateRect();
    }

    protected override void OnDisable()
    {
        m_Rect?.Resized -= UpdateRect;
        Layout.MarkForRebuild(Node);
    }

    protected override void Update()
    {
        if (!m_DelayedSetDirty)
            return;
        m_DelayedSetDirty = false;
        UpdateRect();
    }

    void UpdateRect()
    {
        if (!IsLive)
            return;
        switch (m_AspectMode)
        {
            case AspectMode.WidthControlsHeight:
                Rectangle.SetSize(Axis.Vertical, Rectangle.Size.X / Aspect);
                break;
            case AspectMode.HeightControlsWidth:
                Rectangle.SetSize(Axis.Horizontal, Rectangle.Size.Y * Aspect);
                break;
            case AspectMode.FitInParent or AspectMode.EnvelopeParent:
                FitToParent();
                break;
        }
    }

    void FitToParent()
    {
        (Rectangle.AnchorMin, Rectangle.AnchorMax) = (Vector2.Zero, Vector2.One);
        Rectangle.AnchoredPosition = Vector2.Zero;
        var (parent, aspect) = (GetParentSize(), Aspect);
        var isParentWider = aspect * parent.Y < parent.X;
        Rectangle.SizeDelta = isParentWider == (m_AspectMode == AspectMode.FitInParent)
            ? new(GetSizeDeltaToProduceSize(aspect * parent.Y, Axis.Horizontal), 0)
            : new(0, GetSizeDeltaToProduceSize(parent.X / aspect, Axis.Vertical));
    }
}
