/// <summary>Anchors its node to a corner of a camera that is centred on y 0.</summary>
public sealed class Align : Script
{
    public enum Alignment
    {
        Top_Left,
        Top_Right,
        Bottom_left,
        Bottom_Right,
        Center,
    }

    public Alignment alignment;
    /// <summary>
    /// Counts inwards from the anchored edge, so a positive value moves a node on the right to the
    /// left.
    /// </summary>
    public float padding_x;
    public float padding_y;
    public Camera? hudCamera;

    /// <summary>Anchors anew in every frame.</summary>
    public bool m_Resize;

    public void Resize()
    {
        // Without a live camera the node stays where it is.
        if (!hudCamera.IsAlive())
            return;
        var view = hudCamera.View;
        var (left, right) = (view.X + padding_x, view.XMax - padding_x);
        // World edges are the view's y values with the sign turned, which needs a camera centred
        // on y 0. With Y -5, YMax 5 and a padding of 1, top is 4 and bottom is -4.
        var (bottom, top) = (padding_y - view.YMax, -view.Y - padding_y);
        Vector2 place = alignment switch
        {
            Alignment.Top_Left => new(left, top),
            Alignment.Top_Right => new(right, top),
            Alignment.Bottom_left => new(left, bottom),
            Alignment.Bottom_Right => new(right, bottom),
            _ => new(view.XMax / 2, -view.YMax / 2),
        };
        Transform.Position = new(place, Transform.Position.Z);
    }

    protected override void Update()
    {
        if (m_Resize)
            Resize();
    }
}
