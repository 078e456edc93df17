/// <summary>Hangs while carried or on its hook, showing its stains until it is washed; else it crumples.</summary>
public sealed class Towel : CarriedProp
{
    const string HookId = "towel_kn";

    public SpriteRenderer dirt = null!;

    bool onGround;
    SpriteRenderer sprPic = null!, sprDrop = null!;
    Collider collpic = null!, colldrop = null!;

    public void Clean() => dirt.Color = Color.White with { A = 0 };

    protected override void Start()
    {
        base.Start();
        // The node stays on for good, so that the renderer's Enabled flag alone decides whether
        // the crumpled picture shows.
        sprDrop.Node.SetActive(true);
        SetHanging(!onGround);
    }

    protected override void Drg_OnThisPickedUp() => SetHanging(true);

    /// <summary>
    /// A towel dropped away from a box has no boxid to compare, so null fails the test and it
    /// crumples.
    /// </summary>
    protected override void Drg_OnThisDroped() => SetHanging(drg.destinationObject?.Get<Box>()?.boxid == HookId);

    void SetHanging(bool hanging)
    {
        sprPic.Enabled = dirt.Enabled = hanging;
        sprDrop.Enabled = !hanging;
        // Both colliders go off first, so that just the one chosen as touchArea can be on, and
        // that only while drg is active.
        collpic.Enabled = colldrop.Enabled = false;
        drg.touchArea = hanging ? collpic : colldrop;
        drg.touchArea.Enabled = drg.active;
    }
}
