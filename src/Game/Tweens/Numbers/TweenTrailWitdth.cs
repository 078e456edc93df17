/// <summary>Tweens the width of its node's trail, which tapers to a tenth of it.</summary>
public sealed class TweenTrailWitdth() : FromToTween<float>(0, 0)
{
    const float WidthWithoutTrail = 0.1f;

    public override float value
    {
        get => mTrail?.StartWidth ?? WidthWithoutTrail;
        set
        {
            mTrail?.StartWidth = value;
            mTrail?.EndWidth = value / 10;
        }
    }

    TrailRenderer? mTrail => field ??= Node.Get<TrailRenderer>();

    public static TweenTrailWitdth Begin(Node node, float duration, float startWidth, float targetWidth) =>
        Begin<TweenTrailWitdth>(node, duration, _ => startWidth, targetWidth);

    protected override float At(float factor) => Maths.Lerp(from, to, factor);
}
