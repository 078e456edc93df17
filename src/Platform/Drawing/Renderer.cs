namespace Tovoland.Platform;

/// <summary>A component that draws. Lower sorting orders go behind; within one order, greater z does.</summary>
public abstract class Renderer : Component
{
    Material? ownMaterial;
    Dictionary<string, Color>? colorOverrides;

    public int SortingOrder { get; set; }

    /// <summary>May be shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy so that changing it changes no other renderer.</summary>
    public Material OwnMaterial =>
        Material is not null && Material == ownMaterial ? Material : Material = ownMaterial = Material?.Copy() ?? new();

    /// <summary>Colours by name that hold over the material's, for this renderer alone.</summary>
    public Dictionary<string, Color> ColorOverrides => colorOverrides ??= [];

    /// <summary>What the material multiplies everything drawn by.</summary>
    protected Color Tint
    {
        get
        {
            if (colorOverrides is null || !colorOverrides.TryGetValue(Material.MainColor, out var color))
                color = Material?.Color ?? Color.White;
            return Material is null ? color : color with { A = color.A * Maths.Clamp01(Material.Alpha) };
        }
    }

    /// <summary>
    /// Where it draws. A renderer that can say has its node forget the answer whenever that changes with anything but
    /// the pose.
    /// </summary>
    internal virtual Extent Extent => Extent.Anywhere(Node.Layer);

    /// <summary>Adds what this renderer shows now, back to front. It must not change the scene.</summary>
    protected internal abstract void Draw(DrawList list);

    internal override void Refresh()
    {
        base.Refresh();
        Node.ForgetExtent();
    }
}
