namespace Tovoland.Platform;

/// <summary>What the interface's controls share.</summary>
public static class Controls
{
    /// <summary>The layer that controls take unless they are given another.</summary>
    public const int Layer = 5;

    extension(Node node)
    {
        /// <summary>The node's rectangle. A node without one is given one that fills its parent's.</summary>
        public RectTransform RectTransform =>
            node.Get<RectTransform>() ?? node.Add(new RectTransform { Anchors = Anchors.Fill });
    }

    extension(Alignment alignment)
    {
        /// <summary>The share of the spare room that lies to the left, and above.</summary>
        public Vector2 Shares => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }

    /// <summary>Brings canvases and layouts up to date, once the scripts have had their say.</summary>
    internal static void Settle()
    {
        Canvas.FitAll();
        Layout.RebuildMarked();
    }

    internal static void Adopt(Node node)
    {
        if (node.Layer == 0)
            node.Layer = Layer;
        _ = node.RectTransform;
    }
}
