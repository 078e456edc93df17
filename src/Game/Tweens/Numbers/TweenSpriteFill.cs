/// <summary>Tweens the "_Alpha" of its node's renderer, leaving others that share the material alone.</summary>
public sealed class TweenSpriteFill() : FromToTween<float>(0, 0)
{
    public override float value
    {
        get => mMat.Alpha;
        set => mMat.Alpha = value;
    }

    Material mMat => field ??= Node.Require<Renderer>().OwnMaterial;

    /// <summary>The tween removes itself after the callback.</summary>
    public static TweenSpriteFill Begin(Node node, float duration, float from, float to, Action? finished)
    {
        var tween = Begin<TweenSpriteFill>(node, duration, _ => from, to);
        tween.RemoveWhenFinished(finished);
        return tween;
    }

    protected override float At(float factor) => Maths.LerpUnclamped(from, to, factor);
}
