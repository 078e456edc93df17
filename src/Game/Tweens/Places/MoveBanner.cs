/// <summary>Keeps its node at an offset, less the position of the main camera.</summary>
public sealed class MoveBanner : Script
{
    /// <summary>Counts the camera on both axes, whatever <see cref="updateY"/> says.</summary>
    public bool updateX = true;

    public bool updateY = true;
    public Vector2 offset;

    Camera? maincamera;

    protected override void Start() => maincamera = Scenes.Find("Main Camera")?.Get<Camera>();

    protected override void Update()
    {
        var camera = maincamera.IfAlive()?.Transform.Position.XY ?? Vector2.Zero;
        var shift = updateX ? camera : updateY ? camera with { X = 0 } : Vector2.Zero;
        Transform.Position = new(offset - shift, Transform.Position.Z);
    }
}
