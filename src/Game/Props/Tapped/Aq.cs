/// <summary>The aquarium: bubbles where it is touched.</summary>
public sealed class Aq : Script, IClickable
{
    const float KeepInside = 0.7f;
    const int Bubbles = 30;

    ParticleSystem particle = null!;

    /// <summary>The splash.</summary>
    AudioClip? tykst;

    public void Press(TouchInfo touch)
    {
        // The offset from the middle is shortened, so a touch 2 units to the right puts the
        // bubbles at 1.4 and keeps them away from the glass.
        var x = (touch.position.X - Transform.Position.X) * KeepInside;
        particle.Transform.LocalPosition = particle.Transform.LocalPosition with { X = x };
        particle.Emit(Bubbles);
        Moving.PlaySound(tykst);
    }
}
