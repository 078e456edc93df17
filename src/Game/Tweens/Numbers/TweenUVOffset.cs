/// <summary>Slides the texture of its node's material sideways, for all who share the material.</summary>
public sealed class TweenUVOffset() : FromToTween<float>(0, 1)
{
    public override float value
    {
        get => mMat?.TextureOffset.X ?? 0;
        set => mMat?.TextureOffset = mMat.TextureOffset with { X = value };
    }

    Material? mMat => field ??= Node.Get<Renderer>()?.Material;

    public static TweenUVOffset Begin(Node node, float duration, float targetOffset, float startOffset) =>
        Begin<TweenUVOffset>(node, duration, _ => startOffset, targetOffset);

    protected override float At(float factor) => Maths.Lerp(from, to, factor);
}
