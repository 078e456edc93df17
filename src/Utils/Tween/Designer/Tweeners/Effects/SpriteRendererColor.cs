/*
 * Tweens the whole Color of a SpriteRenderer, so a fade and a tint can share one tweener.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tints a sprite.</summary>
public sealed class SpriteRendererColor : SerializedTweenerColor<SpriteRenderer>
{
    public override Color editorColor => cColor;

    public override Color get() => target.Color;
    public override void set(Color value) => target.Color = value;
}
