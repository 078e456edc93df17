/// <summary>Tweens its node's x in the world.</summary>
public sealed class TweenPositionX() : FromToTween<float>(0, 0)
{
    public override float value
    {
        get => Transform.Position.X;
        // Replaces X in the position of the moment, so y and z can be changed by other code while
        // the tween runs.
        set => Transform.Position = Transform.Position with { X = value };
    }

    public float positiony
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    /// <summary>The tween removes itself after the callback.</summary>
    public static TweenPositionX Begin(Node node, float duration, float from, float to, Method method, Action? finished)
    {
        // The lambda ignores the node's present x, so the tween starts from the given one.
        var tween = Begin<TweenPositionX>(node, duration, _ => from, to);
        tween.method = method;
        tween.RemoveWhenFinished(finished);
        return tween;
    }

    /// <summary>
    /// Unclamped, so a factor above 1 overshoots: from 0 to 10, a factor of 1.1 gives 11.
    /// </summary>
    protected override float At(float factor) => Maths.LerpUnclamped(from, to, factor);
}
