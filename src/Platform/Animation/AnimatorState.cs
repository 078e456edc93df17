namespace Tovoland.Platform;

/// <summary>A clip of an animator, and what leads into it: a trigger, or an integer taking a value.</summary>
public sealed record AnimatorState(AnimationClip Clip, string? Trigger = null, string? Integer = null, int Value = 0);
