/// <summary>A spot onto which one item of one id snaps, such as the car's ignition.</summary>
public sealed class DropArea : Script, IHolder
{
    public delegate void ItemDroped();

    const float InFront = 0.000001f;
    const float SnapTime = 0.3f;

    public string acceptId = "";

    /// <summary>The item on the spot; one placed directly below its node is there from the start.</summary>
    public Dragable? dragItem;

    bool requireOverlaping = true;

    /// <summary>The item fades out while the spot is switched off.</summary>
    bool fade;
    AudioClip? DropSound;

    /// <summary>The angle to which a landing item turns, unless 0.</summary>
    float rotateTo;

    /// <summary>The depth offset of an item that is there from the start.</summary>
    float zOffset;
    bool changeParent;

    public event ItemDroped? OnThisDroped;

    public event ItemDroped? OnThisPickedUp;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => requireOverlaping;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) => !dragItem.IsAlive() && id == acceptId;

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        if (dragItem.IsAlive())
            return false;
        dragItem = drg;
        drg.holder = this;
        Terminal.Line($"StartDropArea{DropSound}");
        Tweens.Move(drg.Node, Transform.Position - Vector3.UnitZ * InFront, new(SnapTime)
        {
            Ease = Easing.OutQuad,
            OnComplete = nameof(CompleteDropAreaThis),
            CompleteTarget = Node,
        });
        if (rotateTo != 0)
            Tweens.Rotate(drg.Node, rotateTo, 0.5f);
        return true;
    }

    public void Remove(Dragable drg)
    {
        dragItem = null;
        OnThisPickedUp?.Invoke();
    }

    public void SetActive(bool active)
    {
        if (!dragItem.IsAlive())
            return;
        dragItem.active = active;
        if (fade)
            Tweens.Fade(dragItem.Node, active ? 1 : 0, SnapTime);
    }

    protected override void Awake() => dragItem ??= Dragable.Below(Transform).FirstOrDefault();

    protected override void Start()
    {
        if (dragItem is null)
            return;
        dragItem.Transform.Position = Transform.Position + Vector3.UnitZ * zOffset;
        dragItem.holder = this;
        if (dragItem.Has(ItemTag.rotateVertical))
            dragItem.Transform.Angles = new(0, 0, -90);
    }

    void CompleteDropAreaThis()
    {
        if (!dragItem.IsAlive())
            return;
        Terminal.Line($"CompleteDropArea{DropSound}");
        if (DropSound is not null)
            dragItem.MakeDropSound(DropSound);
        if (changeParent)
        {
            dragItem.defParent = dragItem.Transform.Parent;
            dragItem.Transform.Parent = Transform;
        }

        OnThisDroped?.Invoke();
    }
}
