using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>An entry of a <see cref="DynamicLayout"/>: it has a size, and makes and ends its own visual.</summary>
public interface IEntry
{
    Vector2 anchorMin { get; }

    Vector2 anchorMax { get; }

    Vector2 rectSize { get; }

    /// <summary>Such an entry takes a whole row.</summary>
    bool extendHorizontaly => anchorMin.X == 0 && anchorMax.X == 1;

    bool extendVerticaly => anchorMin.Y == 0 && anchorMax.Y == 1;

    /// <param name="tracker">Ends when the visual does.</param>
    RectTransform InstantiateVisual(RectTransform parent, ITracker tracker);

    void DestroyVisual(RectTransform visual);
}
