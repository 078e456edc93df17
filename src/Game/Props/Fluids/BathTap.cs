/// <summary>
/// A handle that is turned on (atsuka) and off (uzsuka), and switches the <see cref="BathWaterTap"/> above it.
/// </summary>
public sealed class BathTap : Script, IClickable
{
    public bool isOpen;
    ShowerPlace? showerPlace;
    AudioClip? atsukaClip;
    AudioClip? uzsukaClip;
    ClipPlayer? _animation;
    BathWaterTap water = null!;

    public void Press(TouchInfo ti)
    {
        Moving.PlaySound(isOpen ? uzsukaClip : atsukaClip);
        if (isOpen)
            _animation?.PlayBackwards();
        else
        {
            _animation?.PlayForwards();
            showerPlace?.sayHey();
        }

        isOpen = !isOpen;
        water.SetWater();
    }

    protected override void Start()
    {
        water = Node.GetInParents<BathWaterTap>()!;
        _animation = Node.Get<ClipPlayer>();
        _animation?.Wrap = WrapMode.Once;
        _animation?.Stop();
    }
}
