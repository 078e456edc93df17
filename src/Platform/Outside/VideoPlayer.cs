namespace Tovoland.Platform;

/// <summary>Marks where a video would be shown. The game starts none, so there is no decoder behind it.</summary>
public sealed class VideoPlayer : Component
{
    public Camera? TargetCamera { get; set; }
}
