/// <summary>Slides out and in when tapped, with the things in it. Its box sits on the sliding part.</summary>
public sealed class Drawer : Script, IClickable
{
    static readonly TweenOptions Opening = new(1) { OnUpdate = nameof(Box.Move), OnComplete = nameof(Box.Move) };
    static readonly TweenOptions Closing = Opening with { Time = 0.7f };

    public bool open;

    Vector3 openPosition, closePosition;
    Node drawer = null!;
    Collider closeColider = null!, openColider = null!;
    AudioClip? openAudio, closeAudio;

    Box box = null!;
    AudioSource sourse = null!;

    Vector3 Goal => Transform.Position + (open ? openPosition : closePosition);

    public void Press(TouchInfo touch)
    {
        Terminal.Line("clik");
        SetOpen(!open);
        Tweens.Move(drawer, Goal, open ? Opening : Closing);
        sourse.PlayOneShot(open ? openAudio : closeAudio);
    }

    /// <summary>Jumps to the other state, without a slide or a sound.</summary>
    public void Open()
    {
        SetOpen(!open);
        drawer.Transform.Position = Goal;
        box.Move();
    }

    protected override void Start()
    {
        sourse = Node.Require<AudioSource>();
        box = Node.GetInChildren<Box>()!;
        SetOpen(open);
    }

    void SetOpen(bool value)
    {
        open = value;
        box.SetActive(open);
        (openColider.Enabled, closeColider.Enabled) = (open, !open);
    }
}
