namespace Quarn.Tween.timelines;

/// <summary>The phase in which a manager is ticked, and the clock it is ticked by.</summary>
public enum TweenTime : byte
{
    PerFrame,
    PerFrameUnscaled,
    LateFrame,
    LateFrameUnscaled,
    FixedStep,
}
