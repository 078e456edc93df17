using System.Diagnostics.CodeAnalysis;

namespace Quarn.Tween.timelines;

/// <summary>Something that can be placed on a timeline. The times it is given are local: 0 is its own start.</summary>
public interface TweenTimelineElement
{
    float duration { get; }

    /// <summary>Moves from one time to another.</summary>
    /// <param name="previousTimePassed">Lies outside the element when the move began outside it.</param>
    /// <param name="applyEffectsForRelativeTweens">Whether relative tweens push their change or do nothing.</param>
    /// <param name="exitTween">Whether the move runs on past the element's far end.</param>
    /// <param name="isReset">Whether the move resets all elements rather than plays them.</param>
    void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset);

    bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt);
}
