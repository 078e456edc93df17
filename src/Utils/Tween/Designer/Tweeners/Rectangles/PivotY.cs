namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a control's pivot up or down.</summary>
public sealed class PivotY : SerializedTweenerFloat<RectTransform>
{
    public override Color editorColor => cPosition;

    public override float get() => target.Pivot.Y;
    public override void set(float value) => target.Pivot = target.Pivot with { Y = value };
}
