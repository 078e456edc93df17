/// <summary>An interface tween of a colour, which never overshoots. A missing target reads as black.</summary>
public abstract class ColorTween() : FromToTween<Color>(Color.White, Color.White)
{
    protected static T Begin<T>(Node node, float duration, Color color) where T : ColorTween, new() =>
        Begin<T>(node, duration, tween => tween.value, color);

    protected override Color At(float factor) => Color.Lerp(from, to, factor);
}
