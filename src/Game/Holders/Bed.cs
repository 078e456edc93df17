/// <summary>
/// A place where a character lies down and sleeps, with its eyes at the bed's position: the middle of the pillow.
/// Whoever is too long for the bed is made smaller until it fits.
/// </summary>
public sealed class Bed : Script, IHolder
{
    const float InFront = 0.001f;
    const float LyingDownTime = 0.5f;

    public Dragable? characterInBed;

    /// <summary>The sleeper's feet point to the left.</summary>
    public bool LeftSide = true;

    /// <summary>The room from the middle of the pillow to the foot of the bed.</summary>
    public float length = float.PositiveInfinity;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => true;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) =>
        characterInBed is null && TagUtil.hasTag(ItemTag.character, tags);

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        // The characters table sends whoever it fetched from here back, and the bed may have been taken meanwhile.
        if (characterInBed is not null)
            return false;
        characterInBed = drg;
        var (toEyes, toFeet) = Measures(drg);
        var size = MathF.Min(1, length / toFeet);
        var towardsFeet = LeftSide ? -Vector3.UnitX : Vector3.UnitX;
        Tweens.Rotate(drg.Node, LeftSide ? -90f : 90f, LyingDownTime);
        Tweens.Move(drg.Node, Transform.Position + towardsFeet * toEyes * size - Vector3.UnitZ * InFront, LyingDownTime);
        if (size < 1)
            Tweens.Scale(drg.Node, drg.startScale * size, LyingDownTime);
        drg.charakter?.LayDown(LeftSide);
        return true;
    }

    public void Remove(Dragable drg) => characterInBed = null;

    public void SetActive(bool active) => characterInBed?.charakter?.SetActive(active);

    /// <summary>How far the eyes lie from the hips, and the feet from the eyes, at the sleeper's own size.</summary>
    static (float ToEyes, float ToFeet) Measures(Dragable sleeper)
    {
        var scale = sleeper.startScale.Y;
        var eyes = sleeper.Node.Get<Figure>()?.EyeHeight ?? 0;
        var feet = sleeper.Node.Drawing?.Bounds.Y ?? 0;
        return (eyes * scale, (eyes - feet) * scale);
    }
}
