/// <summary>Zooms out to show the house from afar, and back in to one floor.</summary>
public sealed class ZoomManager : Script
{
    /// <summary>The camera's size when it shows one floor.</summary>
    public const float defaultZoom = 3.2f;

    const float FarZoom = 15;
    const float HouseMiddle = 11;
    const float ZoomTime = 1.5f;
    const string SizeTween = "changingOrthographicSize";

    public bool zoomOut;
    Camera zoomCamera = null!;
    Moving moving = null!;

    /// <summary>Covers the house while it is zoomed out, so that a tap picks a floor and not a thing.</summary>
    Node over = null!;

    public void OnClick()
    {
        if (!zoomOut)
            moving.moving = false;
        Zoom(zoomOut, zoomOut ? moving.getFloorUnderView() : zoomCamera.Transform.Position.Y);
    }

    /// <param name="toZoomOut">True when the view is zoomed out now, and so goes back in.</param>
    /// <param name="destY">The camera's height at the end.</param>
    public void Zoom(bool toZoomOut, float destY)
    {
        zoomOut = !zoomOut;
        over.SetActive(!toZoomOut);
        moving.alignToFloor = !zoomOut;

        // The move goes first, so that the last step of the size finds the camera at its goal.
        Tweens.Move(zoomCamera.Node, zoomCamera.Transform.Position with { X = HouseMiddle, Y = destY }, ZoomTime);
        Tweens.StopNamed(SizeTween);
        Tweens.Value(Node, zoomCamera.Size, toZoomOut ? defaultZoom : FarZoom, new(ZoomTime)
        {
            Name = SizeTween,
            Ease = Easing.InOutCubic,
            OnUpdate = nameof(changeZoom),
            OnComplete = nameof(EndZoom),
        });
    }

    protected override void Start() => moving = Scenes.Find<Moving>()!;

    // The next visit begins on the floor that is chosen for it, which a zoom left over from this one would override.
    protected override void OnDisable()
    {
        Tweens.Stop(zoomCamera.Node);
        Tweens.StopNamed(SizeTween);
        (zoomOut, zoomCamera.Size) = (false, defaultZoom);
        over.SetActive(false);
        moving?.alignToFloor = true;
    }

    void changeZoom(float size)
    {
        zoomCamera.Size = size;
        moving.Zoom();
    }

    // The zoom has held the camera, so a floor that was asked for meanwhile has not been reached.
    void EndZoom() => moving.AimAtFloor();
}
