namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Changes the height at which a sprite is drawn.</summary>
public sealed class SpriteRendererSizeY : SerializedTweenerFloat<SpriteRenderer>
{
    public override Color editorColor => cScale;

    public override float get() => target.Size.Y;
    public override void set(float value) => target.Size = target.Size with { Y = value };
}
