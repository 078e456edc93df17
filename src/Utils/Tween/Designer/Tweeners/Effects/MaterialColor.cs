namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tints a material, which a template names by the renderer that has it.</summary>
public sealed class MaterialColor : SerializedTweenerColor<Renderer>
{
    public override Color editorColor => cColor;

    public override Color get() => target.OwnMaterial.Color;
    public override void set(Color value) => target.OwnMaterial.Color = value;
}
