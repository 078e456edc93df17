using Quarn.Tween.timelines.serialization.manager;

namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>
/// Plays another designer animation inside this one. It moves that timeline directly, so the other's own manager and
/// looping take no part.
/// </summary>
public sealed class TweenManager : SerializedTweenerV2Base<DesignerTweenManagerV2>
{
    bool _customDuration;
    bool _reversed;
    float _duration = 1;
    float _timeScale = 1;

    public bool hasDuration => _customDuration;

    public override float duration => _customDuration ? _duration : hasTarget ? inner.duration / _timeScale : 1;

    public override Color editorColor => cNested;

    TweenTimeline inner => target.timeline;

    public override void trySetDuration(float duration)
    {
        if (_customDuration)
            _duration = duration;
    }

    public override void applyStateAt(float time) => inner.setTimePassed(Convert(time, atEndIfInstant: true), true);

    public override void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards,
        bool applyEffectsForRelativeTweens, bool exitTween, bool isReset) =>
        inner.setRelativeTimePassed(
            Convert(previousTimePassed, atEndIfInstant: !playingForwards),
            Convert(timePassed, atEndIfInstant: playingForwards),
            playingForwards != _reversed, applyEffectsForRelativeTweens, exitTween: false, isReset);

    /// <summary>
    /// From this element's time to the inner one. Without a duration only the move tells which end is meant.
    /// </summary>
    float Convert(float time, bool atEndIfInstant)
    {
        if (!hasTarget)
            return time;
        var progress = duration != 0 ? time / duration : atEndIfInstant ? 1 : 0;
        var converted = progress * inner.duration;
        return _reversed ? inner.duration - converted : converted;
    }
}
