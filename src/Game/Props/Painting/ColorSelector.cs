/// <summary>A paint pot of the easel. The chosen one is raised, and a stroke may begin on it.</summary>
public sealed class ColorSelector : Script, IClickable
{
    const float Raise = 0.15f;

    public Color color;

    Easel easel = null!;
    Vector3 defPosition;

    public void Press(TouchInfo touch)
    {
        easel.onColorCnage(this);
        easel.particle.StartColor = color;
        easel.StartDraw(touch);
        Moving.PlaySound(easel.selectAudio);
    }

    public void Release(TouchInfo touch) => easel.Release(touch);

    public void ReleaseOutside(TouchInfo touch) => easel.Release(touch);

    public void Select() => Tweens.Move(Node, defPosition.XY + new Vector2(0, Raise), 0.5f);

    public void Unselect() => Tweens.Move(Node, defPosition.XY, 0.5f);

    protected override void Awake() => (easel, defPosition) = (Node.GetInParents<Easel>()!, Transform.Position);
}
