/// <summary>Booms and bounces when tapped, unless something lies on it.</summary>
public sealed class Drum : Script, IClickable
{
    static readonly TweenOptions Down = new(0.3f) { Ease = Easing.InOutCirc };
    /// <summary>
    /// Waits for as long as Down lasts: with 0.3 s each, the drum is back in place 0.6 s after the
    /// tap.
    /// </summary>
    static readonly TweenOptions Back = Down with { Delay = Down.Time };

    Box box = null!;
    AudioClip? clip;
    Vector3 toScale = Vector3.One;
    Vector3 toMove;

    Vector3 pos;

    public void Press(TouchInfo touch)
    {
        if (box.list.Count > 0)
            return;
        // A tap in mid-bounce starts again from full size.
        Transform.LocalScale = Vector3.One;
        Moving.PlaySound(clip);
        Tweens.Scale(Node, toScale, Down);
        Tweens.Scale(Node, Vector3.One, Back);
        // Both moves aim from the position stored in Start, not from the current one, so quick
        // taps cannot make the drum drift.
        Tweens.Move(Node, pos + toMove, Down);
        Tweens.Move(Node, pos, Back);
    }

    protected override void Start() => pos = Transform.Position;
}
