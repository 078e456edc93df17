/*
 * Tweens the whole Color of a Graphic, so its alpha moves along with the tint.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tints any graphic.</summary>
public sealed class GraphicColor : SerializedTweenerColor<Graphic>
{
    public override Color editorColor => cColor;

    public override Color get() => target.Color;
    public override void set(Color value) => target.Color = value;
}
