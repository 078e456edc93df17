/// <summary>A place where a character lies down and sleeps, with the hips at its position.</summary>
public sealed class Bed : Script, IHolder
{
    const float InFront = 0.001f;
    const float LyingDownTime = 0.5f;

    public Dragable? characterInBed;

    /// <summary>The sleeper's feet point to the left.</summary>
    public bool LeftSide = true;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => true;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) =>
        characterInBed is null && TagUtil.hasTag(ItemTag.character, tags);

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        characterInBed = drg;
        Tweens.Rotate(drg.Node, LeftSide ? -90f : 90f, LyingDownTime);
        Tweens.Move(drg.Node, Transform.Position - Vector3.UnitZ * InFront, LyingDownTime);
        drg.charakter?.LayDown(LeftSide);
        return true;
    }

    public void Remove(Dragable drg) => characterInBed = null;

    public void SetActive(bool active) => characterInBed?.charakter?.SetActive(active);
}
