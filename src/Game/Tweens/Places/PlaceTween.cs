/// <summary>An interface tween of the place at which another component keeps its node.</summary>
public abstract class PlaceTween() : FromToTween<Vector2>(Vector2.One, Vector2.One)
{
    protected override bool JumpsWithoutTime => false;

    protected static T Begin<T>(Node node, float duration, Vector2 end) where T : PlaceTween, new() =>
        Begin<T>(node, duration, tween => tween.value, end);

    protected override Vector2 At(float factor) => Vector2.Lerp(from, to, factor);
}
