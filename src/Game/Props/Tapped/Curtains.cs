/// <summary>Plays its clip once for each tap.</summary>
public sealed class Curtains : Script, IClickable
{
    ClipPlayer _animation = null!;

    public void Press(TouchInfo touch) => _animation.Play();

    protected override void Start()
    {
        _animation = Node.Require<ClipPlayer>();
        _animation.Wrap = WrapMode.Once;
        _animation.Stop();
    }
}
