/// <summary>
/// The characters table: a sheet of paper that slides up with those who are on other floors, to be carried into the
/// room. Whoever is left on it goes back; whoever is dropped on it stays parked there.
/// </summary>
public sealed class CharacterSelect : Script, IHolder
{
    const float OpeningTime = 0.5f;
    const float ClosingTime = 0.4f;
    const float ResizingTime = 0.3f;
    const float LeftMargin = 0.65f;
    /// <summary>
    /// The sum of both margins: what LeftMargin leaves of it, 1.35, stays free on the right.
    /// </summary>
    const float BothMargins = 2;

    /// <summary>
    /// A name's index is its slot, shared by the position tables and the arrays of characters, so a
    /// change of order or number here needs matching changes in positions and positionsY.
    /// </summary>
    static readonly string[] Family =
        ["mum", "dad", "boy", "sister", "grandma", "grandpa", "baby", "cat", "dog", "parrot"];

    public bool On = true;

    /// <summary>Who stands on the paper, by slot: shown or parked.</summary>
    public readonly Character?[] charactersNotInRoom = new Character?[Family.Length];

    /// <summary>
    /// True for those dropped on the paper by Add, false for those fetched by Show; ClearPaper
    /// sends home just the latter.
    /// </summary>
    readonly bool[] charactersAddedToTable = new bool[Family.Length];
    Character?[] characters = [];
    Vector3 startPoint = new(-1, -0.5f, 0);
    float[] positions = [0.8f, 1.6f, 2.3f, 2.8f, 4, 4.8f, 5.6f, 6.4f, 7.2f, 8];
    float[] positionsY = [0.1f, 0, 0.05f, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Stretches the row to the width of the screen.</summary>
    float posscale = 1;
    Vector3 onPos = new(0, -2.56f, 0);
    Vector3 offPos = new(0, -5.5f, 0);
    float SmallScaleLevel = 0.7f;

    /// <summary>It closes by itself when left alone for so many seconds.</summary>
    float timerTime = 10;
    float timer;
    bool isMoving;
    Moving house = null!;
    GameButton? charsButton;
    Node Paper = null!;
    Collider openCollider = null!;
    Box? elevator;
    CarMoving? carmoving;

    /// <summary>Binds the table to its button and to the house.</summary>
    public void Restar()
    {
        if (charsButton is null)
        {
            charsButton = Scenes.Find("chars_button", includeInactive: true)!.GetInChildren<GameButton>(true)!;
            charsButton.OnRelease += CharsButton_OnRelease;
        }

        house = Scenes.Find("House")!.Require<Moving>();
        Paper = Scenes.Find("paperParent")!;
        elevator = Scenes.Find("elevator_box")?.Get<Box>();
        carmoving = Scenes.Find("CarMoving")?.Get<CarMoving>();
    }

    /// <summary>
    /// The layout is computed before the early return, so a call on an open table still refits
    /// startPoint and posscale to the screen, without moving anyone.
    /// </summary>
    public void Show()
    {
        // The screen's width in the table's own units. With a width of 12, startPoint.X is 0.65 -
        // 6 = -5.35 and posscale is (12 - 2) / 8 = 1.25, so slot 0 stands at -4.35 and slot 9 at
        // 4.65.
        var width = Screen.Width / house.cameraScale / Transform.LocalScale.X;
        onPos.X = offPos.X = 0;
        startPoint.X = LeftMargin - width / 2;
        posscale = (width - BothMargins) / positions[^1];
        if (On || isMoving)
            return;

        timer = timerTime;
        // A ClearPaper still pending from Close would send home those fetched below.
        CancelCalls(nameof(ClearPaper));
        for (var slot = 0; slot < characters.Length; slot++)
        {
            // The screen may have changed shape since somebody was parked.
            if (charactersNotInRoom[slot] is { } parked)
                parked.Transform.LocalPosition = PlaceOf(slot, parked.Transform.LocalPosition.Z);
            else if (characters[slot] is { } character && CanFetch(character))
                Fetch(character, slot);
        }

        Slide(onPos, new(OpeningTime));
        SetOpen(true);
    }

    /// <summary>
    /// Closing a closed table skips the slide but still gives the house its vertical movement back.
    /// </summary>
    public void Close()
    {
        if (On)
        {
            timer = 0;
            Slide(offPos, new(ClosingTime) { Ease = Easing.InCubic });
            // Waits for the length of the slide, so that fetched characters ride down with the
            // paper before they go back.
            CallLater(nameof(ClearPaper), ClosingTime);
        }

        SetOpen(false);
    }

    /// <summary>
    /// The type pattern rules out a null holder, which would otherwise equal a missing elevator and
    /// count everyone unheld as inside.
    /// </summary>
    public bool IsCharacterInElevator(Character character) =>
        character.thisDragable.holder is Box box && box == elevator;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => true;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) => true;

    /// <summary>
    /// Parks a dropped character by marking its slot, which makes ClearPaper leave it there. The
    /// character must be one of the family, as its slot indexes the arrays.
    /// </summary>
    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        var character = drg.charakter!;
        var slot = Array.IndexOf(characters, character);
        timer = timerTime;
        Terminal.Line($"ID {slot}");
        charactersAddedToTable[slot] = true;
        PutOnPaper(character, slot);
        Terminal.Line($"ID >>{slot} - {drg.Node.Name}");

        Tweens.Scale(drg.Node, new Vector3(SmallScaleLevel), ResizingTime);
        // Each slot has its own depth, from -0.5 for slot 0 to -1.4 for slot 9, while fetched
        // characters stand at -0.4. The place is local to the paper, which PutOnPaper has just
        // made the parent.
        var place = PlaceOf(slot, z: slot * -0.1f - 0.5f);
        Tweens.Move(drg.Node, place, new(ResizingTime) { Ease = Easing.OutQuad, Local = true });
        foreach (var item in character.HeldItems)
            item.CharacterSelectAdd();
        return true;
    }

    public void Remove(Dragable drg)
    {
        var character = drg.charakter!;
        var slot = Array.IndexOf(characters, character);
        timer = On ? timerTime : 0;
        Tweens.Scale(drg.Node, Vector3.One, ResizingTime);
        drg.SetFloor(house.GetAreaOrViewed(drg.Transform.Position + house.addVertical / house.cameraScale));
        character.animateMovement = true;
        character.IsActiveItems(true);
        // With both entries cleared, ClearPaper passes the character over and a later Show may
        // fetch it again.
        charactersAddedToTable[slot] = false;
        charactersNotInRoom[slot] = null;
        foreach (var item in character.HeldItems)
            item.CharacterSelectRemove();
    }

    protected override void Awake()
    {
        // A member missing from the scene leaves null in its slot, so that the others keep their
        // indexes.
        characters = [.. Family.Select(who => Scenes.Find($"Character {who}")?.Get<Character>())];
        openCollider = Node.Require<Collider>();
    }

    protected override void Start()
    {
        Restar();
        Paper.Transform.LocalPosition = On ? onPos : offPos;
        openCollider.Enabled = On;
    }

    protected override void Update()
    {
        if (Countdown.RunsOut(ref timer))
            Close();
    }

    void CharsButton_OnRelease(TouchInfo touch)
    {
        // A press during a floor change is dropped, not queued.
        if (house.ChangingFloor != 0)
            return;
        if (On)
            Close();
        else
            Show();
    }

    void SetOpen(bool open)
    {
        openCollider.Enabled = On = open;
        house.ableMoveVert = !open;
    }

    /// <summary>
    /// isMoving stays set until the tween calls FinishMoving on this node; until then Show refuses
    /// to open.
    /// </summary>
    void Slide(Vector3 to, TweenOptions how)
    {
        isMoving = true;
        house.addVertical.Y = 0;
        Tweens.Move(Paper, to, how with { Local = true, OnComplete = nameof(FinishMoving), CompleteTarget = Node });
    }

    void FinishMoving() => isMoving = false;

    Vector3 PlaceOf(int slot, float z) =>
        new(startPoint.X + positions[slot] * posscale, startPoint.Y + positionsY[slot], z);

    /// <summary>
    /// Without a CarMoving in the scene, sitting in the car is no obstacle to being fetched.
    /// </summary>
    bool CanFetch(Character character) =>
        house.getFloorUnderPoint(character.Transform.Position) != house.currentFloor
        && !(character.IsInCar && carmoving is { carIsOut: true })
        && !IsCharacterInElevator(character)
        && !character.thisDragable.moving;

    void Fetch(Character character, int slot)
    {
        var item = character.thisDragable;
        // A tween still running would go on pulling at the character after it is put on the paper.
        Tweens.Stop(item.Node);
        (item.defPosition, item.defHolder) = (item.Transform.Position, item.holder);
        // Comes after position and holder are saved for SendHome, because PutOnPaper overwrites
        // the holder and changes the parent.
        item.holder?.Remove(item);
        house.sortUtil.removeFromList(item);
        PutOnPaper(character, slot);
        item.Transform.LocalScale = new(SmallScaleLevel);
        // Relative to the paper, so it has to follow PutOnPaper. No tween is needed, as Show
        // slides the paper up afterwards.
        item.Transform.LocalPosition = PlaceOf(slot, -0.4f);
    }

    void PutOnPaper(Character character, int slot)
    {
        charactersNotInRoom[slot] = character;
        character.thisDragable.holder = this;
        character.Transform.Parent = Paper.Transform;
        character.animateMovement = false;
        character.ResetPoss();
        character.IsActiveItems(false);
    }

    void ClearPaper()
    {
        for (var slot = 0; slot < characters.Length; slot++)
        {
            if (charactersNotInRoom[slot] is not { } shown || charactersAddedToTable[slot])
                continue;
            // Left filled, the slot would make the next Show take the character for a parked one
            // and not fetch it.
            charactersNotInRoom[slot] = null;
            SendHome(shown, shown.thisDragable);
        }
    }

    void SendHome(Character character, Dragable item)
    {
        item.ReturnToRoom();
        item.Transform.LocalScale = Vector3.One;
        item.Place(item.defPosition);
        character.Reset();
        character.animateMovement = true;
        character.DisableSoundsForTime(1);
        character.IsActiveItems(true);

        // The old holder gets it back if it still exists and its Add returns true. In the other
        // cases the comparison fails and the holder becomes null, which leads to FallOut below.
        item.holder = item.defHolder.IfAlive()?.Add(item, item.newPos) == true ? item.defHolder : null;
        item.defHolder = null;
        if (item.holder is null)
            item.FallOut(item.newPos.Y + item.bottom, withSound: false);
    }
}
