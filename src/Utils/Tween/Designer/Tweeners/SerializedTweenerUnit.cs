namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>A tweener with a duration, but with neither endpoints nor an ease.</summary>
public abstract class SerializedTweenerUnit<TObject> : SerializedTweenerV2Base<TObject> where TObject : class
{
    float _duration = 1;

    public override float duration => _duration;

    public override void trySetDuration(float duration) => _duration = duration;
}
