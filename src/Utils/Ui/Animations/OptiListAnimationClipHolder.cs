namespace Tovoland.Services.Utils;

/// <summary>Names the clip that a template offers to an <see cref="OptiListAnimation"/>.</summary>
public sealed class OptiListAnimationClipHolder : Component
{
    public AnimationClip? Clip;
}
