namespace Tovoland.Services.Utils;

/// <summary>The channel of a <see cref="TweenAdaptive"/> for the world position.</summary>
public class PositionTA : PositionChannel<PositionTA>
{
    /// <summary>Where the last motion began.</summary>
    public Vector3 m_Position { get; private set; }

    protected override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override void OnFirstFrameAfterGo() => m_Position = Position;
}
