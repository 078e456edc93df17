namespace Tovoland.Services.Utils;

/// <summary>Keeps its node in the middle of a camera's view, along the chosen axes.</summary>
public sealed class PhysicsCenterRect : Script
{
    public bool m_X;
    public bool m_Y;

    /// <summary>The least and the greatest x.</summary>
    public Vector2 m_MinMax;

    public Camera m_Camera = null!;

    public void SetMainCamera(Camera camera) => m_Camera = camera;

    public void Refresh()
    {
        var (center, position) = (m_Camera.ScreenToWorld(Screen.Size / 2), Transform.Position);
        Transform.Position = new(
            m_X ? Maths.Clamp(center.X, m_MinMax.X, m_MinMax.Y) : position.X, m_Y ? center.Y : position.Y, position.Z);
    }

    protected override void LateUpdate() => Refresh();
}
