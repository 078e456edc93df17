namespace Tovoland.Platform;

/// <summary>Something drawn over a node's rectangle. Pointers meet it there, however transparent it is.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Node.RectTransform;

    /// <summary>The nearest canvas at or above this graphic.</summary>
    public Canvas? Canvas => Node.GetInParents<Canvas>(includeInactive: true);

    protected internal sealed override void Draw(DrawList list)
    {
        var (rect, toWorld) = (RectTransform.Rect, Transform.LocalToWorld2D);
        if (Node.Get<Shadow>() is { IsLive: true } shadow)
        {
            var shade = shadow.Color with { A = shadow.Color.A * Color.A };
            Draw(list, rect, Matrix3x2.CreateTranslation(shadow.Offset) * toWorld, shade);
        }
        Draw(list, rect, toWorld, OwnTint * Tint);
    }

    /// <summary>What the picture is multiplied by.</summary>
    private protected virtual Color OwnTint => Color;

    protected abstract void Draw(DrawList list, Rect rect, in Matrix3x2 toWorld, Color color);

    protected override void Awake() => Controls.Adopt(Node);

    protected override void OnEnable() => Layout.MarkForRebuild(Node);

    protected override void OnDisable() => Layout.MarkForRebuild(Node);

    /// <summary>Changes a setting that the graphic's size in a layout depends on.</summary>
    protected void Change<T>(ref T setting, T value) => Layout.Change(this, ref setting, value);
}
