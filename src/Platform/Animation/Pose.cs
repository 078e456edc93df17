/*
 * Samples the tracks of an added clip into one PoseTarget per path and channel, made on first use
 * and kept, so that several Add calls blend before one Apply writes the result to the nodes.
 */
namespace Tovoland.Platform;

/// <summary>Blends moments of clips by weight, and writes the result to a node and those below it.</summary>
sealed class Pose(Node root)
{
    readonly Dictionary<(string Path, Channel Channel), PoseTarget?> targets = [];

    public void Add(AnimationClip clip, float time, float weight = 1)
    {
        foreach (var track in clip.Tracks)
            TargetOf(clip, track)?.Add(track, time, weight);
    }

    public void Apply()
    {
        foreach (var target in targets.Values)
            target?.Apply();
    }

    PoseTarget? TargetOf(AnimationClip clip, Track track)
    {
        if (targets.TryGetValue((track.Path, track.Channel), out var known))
            return known;
        var node = track.Path == "" ? root : root.Find(track.Path);
        if (node is null)
            Terminal.Error($"The clip '{clip.Name}' finds no '{track.Path}' below '{root.Transform.Path}'.", root);
        // A missing node is remembered as null, so its error is logged once per channel and later
        // calls skip the track.
        return targets[(track.Path, track.Channel)] = node is null ? null : new(node, track.Channel);
    }
}
