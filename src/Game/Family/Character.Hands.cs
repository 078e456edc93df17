// The hands, as a holder of items. Left and right are the viewer's.
public sealed partial class Character
{
    public bool isTakingItems = true;
    public ItemTag[] acceptTags = [];

    /// <summary>What is worn, not held.</summary>
    public string[] ignoreIds = ["stetoscope", "hat", "glasses", "bowtie"];

    float standLHandRotation;
    float standRHandRotation;

    /// <summary>The extra angle of a hand that reaches for an item.</summary>
    float handAngleActive = -20;

    /// <summary>The extra angle of a closed hand.</summary>
    float handAngleActiveSul = -10;

    /// <summary>The offset of the left hand's collider while it holds something; the right one mirrors it.</summary>
    public Vector2 handActiveZoneOffset;

    /// <summary>What the hands hold from the start.</summary>
    Dragable? leftHandObject, rightHandObject;
    Hand[] hands = [];

    public Hand LeftHand => hands[0];

    public Hand RightHand => hands[1];

    public IEnumerable<Dragable> HeldItems => hands.Select(hand => hand.Item).OfType<Dragable>();

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => true;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) =>
        isTakingItems
        && !ignoreIds.Contains(id)
        && (collider == LeftHand.Collider || collider == RightHand.Collider)
        && TagUtil.check(acceptTags, tags);

    public void Activate(Collider c, Dragable drg) => HandNear(drg).Raise(handAngleActive, currentVel);

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        var hand = HandNear(drg);
        hand.LetGo()?.FallOut(Transform.Position.Y + thisDragable.bottom, withSound: true);
        hand.Take(drg, handAngleActiveSul, handActiveZoneOffset);
        return true;
    }

    public void Remove(Dragable drg)
    {
        Terminal.Line($"remove from ---{drg}");
        foreach (var hand in hands.Where(hand => hand.Item == drg))
        {
            Terminal.Line(hand == LeftHand ? "remove from left" : "remove from right");
            hand.LetGo();
        }
    }

    public void SetActive(bool active)
    {
        foreach (var hand in hands)
            hand.Collider?.Enabled = active;
    }

    public void IsActiveItems(bool value)
    {
        foreach (var item in HeldItems)
            item.SetActive(value, includeChilds: true);
    }

    void StartHands()
    {
        foreach (var (hand, item) in hands.Zip([leftHandObject, rightHandObject]))
        {
            hand.Start();
            if (item is null)
                continue;
            item.holder = this;
            item.defParent = Transform.Parent;
            hand.Take(item, handAngleActiveSul, handActiveZoneOffset);
        }
    }

    Hand HandNear(Dragable item) => item.Transform.Position.X < Transform.Position.X ? LeftHand : RightHand;
}
