using System.Collections;

/// <summary>The mower: cuts the tufts it is pushed over, with a burst of clippings for each.</summary>
public sealed class Grass : Script
{
    const float CuttingRate = 100;
    const float IdleRate = 15;

    ParticleSystem particles = null!;

    public void Trig(TrigerArea area)
    {
        if (area.Node.Name != "grass")
            return;
        area.Node.Destroy();
        particles.Rate = CuttingRate;
        StartRoutine(Emit(delay: 0.5f));
    }

    IEnumerator Emit(float delay)
    {
        yield return Wait.Seconds(delay);
        particles.Rate = IdleRate;
    }
}
