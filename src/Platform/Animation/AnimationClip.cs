namespace Tovoland.Platform;

/// <summary>Keyframes for a node and those below it. "garage/drive" is the clip "drive" of Clips/garage.yaml.</summary>
public sealed class AnimationClip : IAsset<AnimationClip>
{
    internal AnimationClip(string name, float length, bool loops, Track[] tracks, ClipEvent[] events) =>
        (Name, Length, Loops, Tracks, Events) = (name, length, loops, tracks, events);

    public string Name { get; set; }

    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    public ClipEvent[] Events { get; }

    public static AnimationClip? Load(string name) => name.LastIndexOf('/') is var slash and > 0
        ? Assets.Load<ClipFile>(name[..slash])?.Clips.FirstOrDefault(clip => clip.Name == name)
        : null;

    /// <summary>A clip of the same content, which can be renamed without touching the shared one.</summary>
    public AnimationClip Copy() => new(Name, Length, Loops, Tracks, Events);

    public override string ToString() => Name;
}
