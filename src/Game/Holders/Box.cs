public delegate void ItemMoved(Dragable item);

/// <summary>
/// A holder of several items: a shelf, a basket, a plate, the lift. It stacks them in depth and carries them along.
/// Items placed directly below its node are in it from the start.
/// </summary>
public sealed partial class Box : Script, IHolder, IMoveable
{
    public List<Transform> list = [];
    public ItemTag[] acceptTags = [];
    public int maxItems = 10;

    /// <summary>When not empty, the only id that it takes.</summary>
    public string acceptId = "";

    /// <summary>The id of the item that is this box.</summary>
    public string boxid = "";

    /// <summary>The distance in depth between two items.</summary>
    public float step = 0.001f;

    /// <summary>Stacks from left to right instead of from back to front.</summary>
    public bool ornizeByX;
    public bool rotateItemsOnMove;
    public AudioClip? dropInSound;

    bool active = true;
    List<Collider> coll = [];

    /// <summary>The items that are on their way to their places, which they keep while others arrive.</summary>
    readonly HashSet<Dragable> arriving = [];

    public event ItemMoved? OnItemStartDroping;

    /// <summary>Raised when an item has landed.</summary>
    public event ItemMoved? OnItemDroped;

    public event ItemMoved? OnItemRemoved;

    public bool isActive => active;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => false;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider)
    {
        var isOwnKind = id != "" && id == boxid;
        return active && (acceptId == "" || acceptId == id) && !(isOwnKind && list.Count > 0) && HasRoomFor(tags);
    }

    public void Remove(Dragable drg)
    {
        list.Remove(drg.Transform);
        arriving.Remove(drg);
        OnItemRemoved?.Invoke(drg);
    }

    public void SetActive(bool value)
    {
        active = value;
        foreach (var collider in coll)
            collider.Enabled = value;
        foreach (var entry in list)
            ItemOf(entry).active = value;
    }

    public void Move()
    {
        foreach (var entry in list)
        {
            var item = ItemOf(entry);
            if (rotateItemsOnMove)
                entry.Angles = Transform.Angles;
            item.Place(Transform.Position - item.possitionInTheBox);
        }
    }

    public void SetFloor(Rect newFloor)
    {
        foreach (var entry in list)
            ItemOf(entry).SetFloor(newFloor);
    }

    /// <summary>Stacks the items in depth, the last of the list in front.</summary>
    public void Organise()
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = ItemOf(list[i]);
            var z = Transform.Position.Z - step * (i + 1);
            var place = PlaceOf(item) with { Z = z };
            item.Place(list[i].Position with { Z = z });
            item.possitionInTheBox = Transform.Position - place;
        }
    }

    protected override void Awake()
    {
        destinationRotation = Vector3.Zero;
        destinationScale = Transform.LocalScale;
        coll = Node.GetAll<Collider>();
        dropZone ??= coll.FirstOrDefault();
        boxid = Node.Get<Dragable>()?.id ?? boxid;

        var placed = Dragable.Below(Transform).Where(item => Node.Get<Chair>() is null || !item.isCharacter);
        list = [.. list.Where(entry => entry.IsAlive()).Union(placed.Select(item => item.Transform))];
        if (ornizeByX)
            list = [.. list.OrderBy(entry => entry.LocalPosition.X)];
        foreach (var entry in list)
            ItemOf(entry).holder = this;
        Organise();
    }

    protected override void Start()
    {
        foreach (var item in list.Select(ItemOf))
            (item.defParent, item.defHolder) = (Transform.Parent?.Parent, this);
    }

    static Dragable ItemOf(Transform entry) => entry.Node.Require<Dragable>();

    /// <summary>Where an item rests, or will once it has arrived.</summary>
    Vector3 PlaceOf(Dragable item) =>
        arriving.Contains(item) ? Transform.Position - item.possitionInTheBox : item.Transform.Position;

    bool HasRoomFor(ItemTag[] tags) => list.Count < maxItems && TagUtil.check(acceptTags, tags);
}
