namespace Tovoland.Platform;

/// <summary>An upright, orthographic view of some layers of the world that fills the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> live = [];

    static Camera() => Statics.OnReset(live.Clear);

    /// <summary>The live cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => live;

    public static Camera? Main => live.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>A camera of greater depth draws over one of less. Read when the camera is enabled.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = ~0;

    /// <summary>Fills the screen before this camera draws; without one, what was drawn before shows through.</summary>
    public Color? Background { get; set; }

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.FromCenter(Transform.Position.XY, Screen.Size / PixelsPerUnit);

    public Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(default) };

    /// <summary>The world point under a screen point, at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) =>
        Transform.Position + new Vector3((screenPoint - Screen.Size / 2) / PixelsPerUnit, 0);

    public Vector2 WorldToScreen(Vector3 worldPoint) =>
        (worldPoint - Transform.Position).XY * PixelsPerUnit + Screen.Size / 2;

    /// <summary>A viewport point runs from 0 to 1 across the screen.</summary>
    public Vector2 WorldToViewport(Vector3 worldPoint) => WorldToScreen(worldPoint) / Screen.Size;

    protected override void OnEnable() => live.Insert(live.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => live.Remove(this);
}
