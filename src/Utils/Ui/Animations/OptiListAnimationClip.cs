namespace Tovoland.Services.Utils;

/// <summary>A line in the author's list of an <see cref="OptiListAnimation"/>'s clips.</summary>
public sealed record OptiListAnimationClip(string ClipName = "", string ClipGUID = "", AnimationClip? Clip = null);
