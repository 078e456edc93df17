namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Has a control's layout rebuilt for as long as the timeline is within this element.</summary>
public sealed class UpdateLayout : SerializedTweenerUnit<RectTransform>
{
    public override void applyStateAt(float time) => Layout.MarkForRebuild(target.Required());
}
