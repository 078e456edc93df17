namespace Tovoland.Platform;

/// <summary>What an element asks for along one axis. A negative value leaves that question to others.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct LayoutSizes(float Min = -1, float Preferred = -1, float Flexible = -1)
{
    public static LayoutSizes None => new(-1, -1, -1);
}
