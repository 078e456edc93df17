using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// The root of some controls. It draws everything below it in tree order, sprites and meshes too, and pointers meet
/// them in the reverse. Among canvases of one sorting order, the one enabled last is in front.
/// </summary>
public sealed class Canvas : Renderer
{
    static readonly List<Canvas> live = [];
    static int enablings;

    int enabling;

    static Canvas() => Statics.OnReset(live.Clear);

    public CanvasMode Mode { get; set; }

    /// <summary>Without one, the main camera serves.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How many of the canvas's units the screen is high; its width follows the screen's shape.</summary>
    public float Height { get; set; } = Screen.Height;

    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    public Camera? Viewer => Mode == CanvasMode.Overlay ? null : Camera.IfAlive() ?? Camera.Main;

    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        var canvases = CollectionsMarshal.AsSpan(live);
        canvases.Sort(static (one, other) => one.Rank.CompareTo(other.Rank));
        return canvases;
    }

    internal static void FitAll()
    {
        for (var i = 0; i < live.Count; i++)
            live[i].Fit();
    }

    (float, int, int) Rank => (Viewer?.Depth ?? float.MaxValue, SortingOrder, enabling);

    internal bool IsSeenBy(Camera camera) => Mode == CanvasMode.World ? Node.IsIn(camera.LayerMask) : Viewer == camera;

    /// <summary>Adds the graphics under a screen point that take pointers, from the front backwards.</summary>
    internal void Raycast(Vector2 screenPoint, List<Graphic> hits) => Raycast(Node, screenPoint, Viewer, hits);

    protected internal override void Draw(DrawList list)
    {
        list.CanvasScale = Mode == CanvasMode.World ? 0 : Screen.Height / Height;
        Draw(Node, list);
        list.CanvasScale = 0;
    }

    protected override void Awake() => Controls.Adopt(Node);

    protected override void OnEnable()
    {
        enabling = ++enablings;
        live.Add(this);
        Fit();
    }

    protected override void OnDisable() => live.Remove(this);

    void Fit()
    {
        if (Mode == CanvasMode.World)
            return;
        var (rectangle, viewer) = (Node.RectTransform, Viewer);
        rectangle.AnchorMin = rectangle.AnchorMax = rectangle.Pivot = new(0.5f);
        rectangle.SizeDelta = Screen.Size * (Height / Screen.Height);
        var scale = new Vector2((viewer is null ? Screen.Height : 2 * viewer.Size) / Height);
        Transform.LocalScale = new(scale / (Transform.Parent?.WorldScale.XY ?? Vector2.One), 1);
        Transform.Position = new(viewer?.Transform.Position.XY ?? Screen.Size / 2, Transform.Position.Z);
    }

    /// <summary>A canvas further down stands on its own.</summary>
    static bool Belongs(Node child) => child.ActiveSelf && child.Get<Canvas>() is null;

    static void Draw(Node node, DrawList list)
    {
        var (opacity, clip) = (list.Opacity, list.Clip);
        if (node.Get<CanvasGroup>() is { IsLive: true } group)
            list.Opacity *= Maths.Clamp01(group.Alpha);
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Renderer { IsLive: true } renderer and not Canvas)
                list.Draw(renderer);

        if (node.Get<Clipper>() is { IsLive: true })
            list.Clip = clip.Intersection(node.RectTransform.WorldRect.Transformed(list.View));
        foreach (var child in node.Transform)
            if (Belongs(child.Node))
                Draw(child.Node, list);
        (list.Opacity, list.Clip) = (opacity, clip);
    }

    static void Raycast(Node node, Vector2 point, Camera? camera, List<Graphic> hits)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true, BlocksRaycasts: false })
            return;
        if (node.Get<Clipper>() is { IsLive: true } && !node.RectTransform.Contains(point, camera))
            return;
        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (Belongs(children[i].Node))
                Raycast(children[i].Node, point, camera, hits);
        if (node.Get<Graphic>() is { IsLive: true, RaycastTarget: true } graphic
            && node.RectTransform.Contains(point, camera))
            hits.Add(graphic);
    }
}
