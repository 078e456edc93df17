/*
 * Keeps a running weighted sum for one channel, which Apply divides by the total weight, writes
 * out and clears for the next round. Channels that jump cannot be averaged, so there the heaviest
 * clip wins. Sprite and colour go to renderers collected when the target was made, the rest to the
 * node itself.
 */
namespace Tovoland.Platform;

/// <summary>One channel of one node, gathering what the playing clips ask of it in a frame.</summary>
sealed class PoseTarget(Node node, Channel channel)
{
    readonly Vector3 rest = node.Transform.LocalPosition;
    readonly List<SpriteRenderer> sprites = node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
    float sum, total;
    Sprite? sprite;

    public void Add(Track track, float time, float weight)
    {
        // For a jumping track, total holds the greatest weight so far; on a tie the later clip
        // wins.
        if (track.Jumps && weight < total)
            return;
        // Smooth values of 2 at weight 1 and 6 at weight 3 end as 20 / 4 = 5.
        var value = track.ValueAt(time);
        (sum, total) = track.Jumps ? (value * weight, weight) : (sum + value * weight, total + weight);
        if (channel == Channel.Sprite)
            sprite = track.Sprites[(int)value];
    }

    public void Apply()
    {
        // With nothing added, 0 / 0 gives NaN without throwing, and asked keeps it from being
        // written.
        var (value, asked) = (sum / total, total > 0);
        (sum, total) = (0, 0);
        if (asked && !node.IsDying)
            Write(node.Transform, value);
    }

    void Write(Transform transform, float value)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y or Channel.Z:
                transform.LocalPosition = transform.LocalPosition.WithElement(channel - Channel.X, value);
                break;
            case Channel.ShiftX or Channel.ShiftY:
                var axis = channel - Channel.ShiftX;
                // Added to the resting position, since adding to the current one would pile up the
                // shift frame after frame.
                transform.LocalPosition = transform.LocalPosition.WithElement(axis, rest[axis] + value);
                break;
            case Channel.Angle:
                transform.LocalAngles = transform.LocalAngles with { Z = value };
                break;
            case Channel.ScaleX or Channel.ScaleY:
                transform.LocalScale = transform.LocalScale.WithElement(channel - Channel.ScaleX, value);
                break;
            case Channel.Active:
                node.SetActive(value > 0.5f);
                break;
            case Channel.Sprite when sprites is [var first, ..]:
                first.Sprite = sprite;
                break;
            // A sprite channel without renderers lands here too, and the loop then does nothing.
            default:
                foreach (var renderer in sprites)
                    renderer.Color = Recolored(renderer.Color, value);
                break;
        }
    }

    Color Recolored(Color color, float value) => channel switch
    {
        Channel.Red => color with { R = value },
        Channel.Green => color with { G = value },
        Channel.Blue => color with { B = value },
        _ => color with { A = value },
    };
}
