namespace Tovoland.Platform;

/// <summary>A block of text that has been set. Its origin is its top left corner, and y points up.</summary>
/// <param name="Sprite">None when there is nothing to see.</param>
/// <param name="Alignment">0 when its lines are set to the left, 1 when to the right.</param>
/// <param name="SplitsWords">Whether a word was too long for a line.</param>
public sealed record TypesetText(
    TextOrder Order, Vector2 Size, Sprite? Sprite, List<TextLink> Links, float Alignment, bool SplitsWords)
{
    const float Slack = 0.5f;

    public bool Fits(Vector2 room) => !SplitsWords && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;
}
