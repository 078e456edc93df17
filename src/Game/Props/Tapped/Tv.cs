/// <summary>The television: a tap lifts the cover from its cartoon and lets it run, the next stops it.</summary>
public sealed class Tv : Script, IClickable
{
    public bool isOn;

    SpriteRenderer over = null!;
    Animator animator = null!;
    AudioSource audioS = null!;

    public void Press(TouchInfo touch)
    {
        isOn = !isOn;
        Tweens.Tint(over.Node, Color.White with { A = isOn ? 0 : 1 }, isOn ? 0.5f : 0.1f);
        animator.Frozen = !isOn;
        Effects.Switch(isOn, sound: audioS);
    }
}
