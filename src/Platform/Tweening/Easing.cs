namespace Tovoland.Platform;

/// <summary>How a motion gathers and loses speed: "In" starts gently, "Out" ends gently.</summary>
public enum Easing
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    InOutCirc,
    InBack,
    OutBack,
    OutBounce,
}
