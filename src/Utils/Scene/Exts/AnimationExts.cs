namespace Exts;

/// <summary>Plays a clip by its name, handing it to the player first if that knows no clip of the name.</summary>
public static class AnimationExts
{
    public static void Play(this ClipPlayer animation, AnimationClip clip)
    {
        if (animation[clip.Name] is null)
            animation.AddClip(clip, clip.Name);
        animation.Play(clip.Name);
    }
}
