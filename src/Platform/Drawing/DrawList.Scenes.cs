namespace Tovoland.Platform;

// What the cameras and canvases see, and the order in which their renderers draw.
public sealed partial class DrawList
{
    readonly List<Entry> queue = [];

    /// <summary>Starts over with what the cameras see, in their order, and then the overlay canvases.</summary>
    public void Gather()
    {
        items.Clear();
        Background = Color.Black;
        Clip = new(0, 0, Screen.Width, Screen.Height);
        Reach = Rect.FromCenter(Clip.Center, Screen.Size * (Vector2.One + 2 * (Lookahead ?? default)));
        for (var i = 0; i < Camera.All.Count; i++)
            Gather(Camera.All[i]);

        View = Matrix3x2.Identity;
        foreach (var canvas in Canvas.BackToFront())
            if (canvas.Mode == CanvasMode.Overlay)
                Draw(canvas);
    }

    /// <summary>A renderer that throws is left out of the frame, and logged.</summary>
    internal void Draw(Renderer renderer) =>
        Guard.Run((renderer, list: this), static call => call.renderer.Draw(call.list));

    void Gather(Camera camera)
    {
        if (camera.Background is { } background)
        {
            items.Clear();
            Background = background;
        }
        View = camera.ToScreen;
        var inWorld = Rect.FromCenter(camera.View.Center, Reach.Size / camera.PixelsPerUnit);
        Extent seen = new(inWorld.Min, inWorld.Max, camera.LayerMask);

        for (var i = 0; i < Scenes.Loaded.Count; i++)
            foreach (var root in Scenes.Loaded[i].RootList)
                Enqueue(root, seen);
        foreach (var canvas in Canvas.BackToFront())
            if (canvas.IsSeenBy(camera))
                Enqueue(canvas);

        if (Lookahead is null)
            queue.Sort(static (one, other) => one.CompareTo(other));
        foreach (var entry in queue)
            Draw(entry.Renderer);
        queue.Clear();
    }

    /// <summary>Stops at a canvas, which draws what is below it in its own order.</summary>
    void Enqueue(Node node, in Extent seen)
    {
        if (!node.Extent.Meets(seen))
            return;
        for (var i = 1; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Canvas)
                return;
            if (component is Renderer { IsLive: true } renderer && node.IsIn(seen.Layers))
                Enqueue(renderer);
        }
        foreach (var child in node.Transform)
            Enqueue(child.Node, seen);
    }

    void Enqueue(Renderer renderer) =>
        queue.Add(new(renderer, renderer.SortingOrder, renderer.Transform.Position.Z, queue.Count));

    /// <summary>A renderer's place from back to front. Its place in the tree settles ties.</summary>
    readonly record struct Entry(Renderer Renderer, int Order, float Z, int TreeIndex)
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : other.Z.CompareTo(Z) is not 0 and var byDepth ? byDepth
            : TreeIndex.CompareTo(other.TreeIndex);
    }
}
