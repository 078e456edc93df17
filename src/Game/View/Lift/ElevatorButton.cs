/// <summary>A button of the lift that asks for the floor above or below.</summary>
public sealed class ElevatorButton : Script, IClickable
{
    bool goUp = true;
    Moving moving = null!;
    SpriteRenderer render = null!;
    AudioSource? sourse;

    public void Press(TouchInfo ti) => render.Transform.LocalScale = new(0.9f, 0.9f, 1);

    /// <summary>
    /// Release calls this too, so the size comes back wherever the finger is lifted.
    /// </summary>
    public void ReleaseOutside(TouchInfo ti) => render.Transform.LocalScale = Vector3.One;

    public void Release(TouchInfo ti)
    {
        ReleaseOutside(ti);
        sourse?.Play();
        // Moving ignores a floor beyond either end, so there the button only plays its sound.
        if (goUp)
            moving.GoUp();
        else
            moving.GoDown();
    }

    protected override void Start()
    {
        sourse = Node.Get<AudioSource>();
        moving = Node.GetInParents<Moving>()!;
        // The sprite may sit on a parent, and then the press shrinks that parent with all its
        // children.
        render = Node.GetInParents<SpriteRenderer>()!;
    }
}
