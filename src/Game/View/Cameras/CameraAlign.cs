/// <summary>Keeps its node at a fixed offset from the main camera.</summary>
public sealed class CameraAlign : Script
{
    float m_OffsetX;
    float m_OffsetY;
    AllignType m_AllignType = AllignType.X;
    /// <summary>
    /// An axis that is not followed keeps its value from Start, so a change that other code makes
    /// to the node's position is overwritten at the next Allign.
    /// </summary>
    Vector3 m_Position;

    public void Allign()
    {
        if (Camera.Main?.Transform.Position is not { } camera)
            return;
        if (m_AllignType != AllignType.Y)
            m_Position.X = camera.X + m_OffsetX;
        if (m_AllignType != AllignType.X)
            m_Position.Y = camera.Y + m_OffsetY;
        Transform.Position = m_Position;
    }

    protected override void Start() => m_Position = Transform.Position;

    /// <summary>
    /// Runs late, so that camera moves made in Update count in the same frame.
    /// </summary>
    protected override void LateUpdate() => Allign();
}
