namespace Quarn.Tween.timelines;

/// <summary>The phases of a frame in which tweens are ticked.</summary>
public enum FramePhase : byte
{
    Frame,
    LateFrame,
    FixedStep,
}
