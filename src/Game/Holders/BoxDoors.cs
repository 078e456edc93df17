public delegate void DoorsMoved();

/// <summary>Doors that a tap opens and closes. What is behind closed doors takes no items and no touches.</summary>
public sealed class BoxDoors : Script, IClickable
{
    public bool isOpen;

    /// <summary>Whether a tap works.</summary>
    public bool active = true;
    public Box[] allboxes = [];
    public DropArea[] allDropAreas = [];

    ClipPlayer? doors_animation;

    /// <summary>Opens the doors, and closes them when played backwards. It must swap their pictures itself.</summary>
    AnimationClip? doors_animation_clip;
    Collider? closedColider;
    Collider? openedColider;
    Node? doorsClosed;
    Node? doorsOpened;
    Node? doorsClosed2;
    Node? doorsOpened2;
    AudioClip? openSound;
    AudioClip? closeSound;
    AudioSource sourse = null!;

    public event DoorsMoved? OnDoorsOpen;

    public event DoorsMoved? OnDoorsClose;

    public void Press(TouchInfo ti)
    {
        if (active)
            Swing(!isOpen);
    }

    public void OpenDoors() => Swing(open: true);

    public void CloseDoors() => Swing(open: false);

    /// <summary>Switches to the other state at once, with no motion, sound or event.</summary>
    public void Open()
    {
        isOpen = !isOpen;
        SetupDoors();
    }

    public void SetupDoors()
    {
        SwitchColliders(isOpen);
        doorsOpened?.SetActive(isOpen);
        doorsOpened2?.SetActive(isOpen);
        doorsClosed?.SetActive(!isOpen);
        doorsClosed2?.SetActive(!isOpen);
        if (!isOpen)
            SwitchContents(false);
    }

    protected override void Start()
    {
        sourse ??= Node.GetOrAdd<AudioSource>();
        doors_animation ??= Node.Get<ClipPlayer>();
        doors_animation_clip ??= doors_animation?.Clip;
        doors_animation?.Wrap = WrapMode.Once;
        doors_animation?.Stop();
        SetupDoors();
    }

    void Swing(bool open)
    {
        if (isOpen == open)
            return;
        if (open)
            doors_animation?.PlayForwards(doors_animation_clip);
        else
            doors_animation?.PlayBackwards(doors_animation_clip);
        SwitchColliders(open);
        if ((open ? openSound : closeSound) is { } sound)
            sourse.PlayOneShot(sound);
        SwitchContents(open);
        isOpen = open;
        (open ? OnDoorsOpen : OnDoorsClose)?.Invoke();
    }

    void SwitchColliders(bool open)
    {
        openedColider?.Enabled = open;
        closedColider?.Enabled = !open;
    }

    void SwitchContents(bool open)
    {
        foreach (var box in allboxes)
            box.SetActive(open);
        foreach (var area in allDropAreas)
            area.SetActive(open);
    }
}
