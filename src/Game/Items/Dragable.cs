public delegate void ThisMoved();

/// <summary>
/// Anything that can be picked up, from a cup to a family member. It follows a finger within its floor, and on release
/// goes into the holder found under it or falls to the floor.
/// </summary>
public sealed partial class Dragable : Script
{
    /// <summary>
    /// Marks the nodes that items are put below when they are lifted: they never move, scale or hide.
    /// </summary>
    const string RoomTag = "Room";

    const float GlidePerFrame = 0.4f;

    /// <summary>The word by which holders, trigger areas and faces know this kind of item.</summary>
    public string id = "";
    public ItemTag[] tags = [];

    /// <summary>The colour of its crumbs and its juice.</summary>
    public Color color = Color.White;

    /// <summary>Where a hand holds it; like the next two, relative to its position.</summary>
    public Vector3 holdpoint;

    /// <summary>The height of its feet.</summary>
    public float bottom;
    public Rect bounds;
    public bool isBox;
    public bool isCharacter;
    public AudioClip? pickupSound;
    public AudioClip? dropSound;

    /// <summary>A box on a node below the item, which it carries along.</summary>
    public Box? imoveableChild;

    /// <summary>Of several colliders, the one that takes touches for now; by default its first.</summary>
    public Collider? touchArea;

    /// <summary>The rectangle of the floor that it cannot be carried out of.</summary>
    public Rect moveArea;

    /// <summary>Where it is, or where it glides to while <see cref="moveItself"/> is set.</summary>
    public Vector3 newPos;
    public bool moveItself;

    /// <summary>The position of its box minus its own.</summary>
    public Vector3 possitionInTheBox;
    public Vector3 startScale = Vector3.One;
    public Transform? defParent;
    public Character? charakter;
    public IMoveable? imoveable;
    public IFillable? ifillable;
    public IHolder? iholder;

    [NotCloned] public IHolder? holder;
    [NotCloned] public BoxWithItems? creatorBox;

    /// <summary>The depth bucket in which it stands while it is free.</summary>
    [NotCloned] public List<Dragable>? currentList;

    /// <summary>With <see cref="defPosition"/>, where the characters table sends it back to.</summary>
    [NotCloned] public IHolder? defHolder;
    public Vector3 defPosition;

    bool _active = true;
    Moving? movingManager;
    Transform? room;

    public event ThisMoved? OnThisPickedUp;

    /// <summary>Raised on release, once its fall or its way into a holder has begun.</summary>
    public event ThisMoved? OnThisDroped;

    /// <summary>Raised when a free fall ends.</summary>
    public event ThisMoved? OnThisDropEnded;

    public event ThisMoved? OnThisCharacterSelectAdd;

    public event ThisMoved? OnThisCharacterSelectRemove;

    /// <summary>Whether it takes touches; what it holds follows.</summary>
    public bool active
    {
        get => _active;
        set => SetActive(value, includeChilds: true);
    }

    /// <summary>After the holders, which first claim what was placed in them.</summary>
    protected override int StartOrder => 1;

    /// <summary>The items that a template placed directly below a node.</summary>
    public static IEnumerable<Dragable> Below(Transform parent) =>
        parent.Children.Select(child => child.Node.Get<Dragable>()).OfType<Dragable>();

    public bool Has(ItemTag tag) => TagUtil.hasTag(tag, tags);

    public bool SetActive(bool value, bool includeChilds)
    {
        _active = value;
        (touchArea ?? Node.Get<Collider>())?.Enabled = value;
        if (includeChilds)
            iholder?.SetActive(value);
        return value;
    }

    public void SetFloor(Rect moveArea)
    {
        this.moveArea = moveArea;
        imoveable?.SetFloor(moveArea);
        imoveableChild?.SetFloor(moveArea);
    }

    public void SetupNewFool() => SetFloor(movingManager!.GetArea(Transform.Position));

    /// <summary>Puts it somewhere at once, with all that it carries.</summary>
    public void Place(Vector3 position)
    {
        Transform.Position = newPos = position;
        Droping();
    }

    /// <summary>Brings along what it carries.</summary>
    public void Droping()
    {
        imoveable?.Move();
        imoveableChild?.Move();
    }

    /// <summary>Takes it out from below whatever held it.</summary>
    public void ReturnToRoom() => Transform.Parent = room ?? defParent;

    /// <summary>Fades it out where it is; between or beside the floors it goes at once.</summary>
    public void Destroy(float time)
    {
        holder.IfAlive()?.Remove(this);
        ReturnToRoom();
        LeaveHouse();
        active = false;
        Tweens.Tint(Node, Color.White with { A = 0 }, time);
        creatorBox.IfAlive()?.Return(this);
        Node.Destroy(movingManager?.GetArea(Transform.Position) is { Width: 0 } ? 0 : time);
    }

    public void CharacterSelectAdd() => OnThisCharacterSelectAdd?.Invoke();

    public void CharacterSelectRemove() => OnThisCharacterSelectRemove?.Invoke();

    /// <summary>Takes its bounds and its feet from its collider.</summary>
    public void AutoSetup()
    {
        const float Margin = 0.02f;
        if (Node.GetInParents<Moving>() is null)
            Terminal.Error("Put Object in [AllObjects] ", this);
        if (Node.Get<Collider>()?.Bounds is not { } extent)
        {
            Terminal.Warning("Can't find Collider2D component", this);
            return;
        }

        bounds = Rect.FromCenter(extent.Center - Transform.Position.XY, extent.Size + new Vector2(2 * Margin));
        bottom = bounds.Y + 2 * Margin;
    }

    protected override void Awake()
    {
        defParent = Transform.Parent;
        room = Node.GetAllInParents<Transform>().Find(parent => parent.Node.Tag == RoomTag);
        isBox = Node.Get<Box>() is not null;
        imoveable = Node.Get<IMoveable>();
        ifillable = Node.Get<IFillable>();
        iholder = Node.Get<IHolder>();
        charakter = Node.Get<Character>();
    }

    protected override void Start()
    {
        dropSound ??= Assets.Load<AudioClip>("sounds/Padejimas_03_w");
        pickupSound ??= Assets.Load<AudioClip>("sounds/Paemimas_01");
        movingManager = Node.GetInParents<Moving>();
        moveArea = movingManager?.GetArea(Transform.Position) ?? moveArea;
        startScale = Transform.LocalScale;
        newPos = Transform.Position;
        charakter?.isTakingItems = true;
        if (holder is null)
            movingManager?.sortUtil.setChild(this, Transform.Position);
        Droping();
        Node.GetOrAdd<ObjectType>();
    }

    protected override void Update()
    {
        if (moving)
        {
            moveItself = false;
            Droping();
        }
        else if (moveItself)
        {
            var way = newPos - Transform.Position;
            Transform.Position += way * GlidePerFrame;
            Droping();
            moveItself = way.Length() >= 0.01f;
        }
    }

    protected override void OnDestroy()
    {
        LeaveHouse();
        (holder as Box)?.list.Remove(Transform);
    }

    void LeaveHouse()
    {
        moving = false;
        movingManager?.sortUtil.removeFromList(this);
        movingManager?.Forget(this);
    }
}
