namespace Tovoland.Services.Utils;

/// <summary>The channel of a <see cref="TweenAdaptive"/> for the local position.</summary>
public class LocalPositionTA : PositionChannel<LocalPositionTA>
{
    protected override Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
}
