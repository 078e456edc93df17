namespace Tovoland.Services.Utils;

// Colours, pictures and transparency.
public static partial class StateToggleElement
{
    /// <summary>The colour of an image or a label.</summary>
    public sealed class GraphicColor : ColorElement<Graphic>
    {
        protected override Color Extract(Graphic target) => target.Color;

        protected override void Apply(Graphic target, Color value) => target.Color = value;
    }

    /// <summary>A sprite's tint.</summary>
    public sealed class SpriteRendererColor : ColorElement<SpriteRenderer>
    {
        protected override Color Extract(SpriteRenderer target) => target.Color;

        protected override void Apply(SpriteRenderer target, Color value) => target.Color = value;
    }

    /// <summary>The opacity of a group of controls.</summary>
    public sealed class CanvasGroupAlpha : FloatElement<CanvasGroup>
    {
        protected override float Extract(CanvasGroup target) => target.Alpha;

        protected override void Apply(CanvasGroup target, float value) => target.Alpha = value;
    }

    /// <summary>The picture of an image.</summary>
    public sealed class ImageSprite : ElementBaseInstantEffect<Image, Sprite?>
    {
        protected override Sprite? Extract(Image target) => target.Sprite;

        protected override void Apply(Image target, Sprite? value) => target.Sprite = value;
    }

    /// <summary>The picture of a sprite renderer.</summary>
    public sealed class SpriteRendererSprite : ElementBaseInstantEffect<SpriteRenderer, Sprite?>
    {
        protected override Sprite? Extract(SpriteRenderer target) => target.Sprite;

        protected override void Apply(SpriteRenderer target, Sprite? value) => target.Sprite = value;
    }

    /// <summary>A named colour of a material, overridden for one renderer alone.</summary>
    public sealed class MaterialProperty : ColorElement<MaterialProperty.Target>
    {
        protected override Color Extract(Target target) =>
            target.spriteRenderer.ColorOverrides.GetValueOrDefault(target.propertyName);

        protected override void Apply(Target target, Color value) =>
            target.spriteRenderer.ColorOverrides[target.propertyName] = value;

        public override SceneObject? MaybeGetObjectTarget() => _target.spriteRenderer;

        /// <summary>A renderer, and the name of the colour.</summary>
        public readonly record struct Target(SpriteRenderer spriteRenderer, string propertyName);
    }
}
