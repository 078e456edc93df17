namespace Tovoland.Services.Utils;

public static partial class Misc
{
    /// <summary>Also switches the systems on the direct children, each of which must have one.</summary>
    public static void EnableEmission(ParticleSystem particle, bool value)
    {
        particle.Emission = value;
        foreach (var child in particle.Transform)
            child.Node.Require<ParticleSystem>().Emission = value;
    }

    public static void EnableRenderer(ParticleSystem particle, bool value) => particle.Visible = value;

    public static bool IsEnabledRenderer(ParticleSystem particle) => particle.Visible;

    public static void EmitionRateOverTime(ParticleSystem particle, float value) => particle.Rate = value;

    public static Color GetStartColor(ParticleSystem particle) => particle.StartColor.Color;

    public static void SetStartColor(ParticleSystem particle, Color colour) => particle.StartColor = colour;

    public static void SetStartColorMin(ParticleSystem particle, Color colour) =>
        particle.StartColor = ParticleColor.Between(colour, particle.StartColor.ColorMax);

    public static void SetStartColorMax(ParticleSystem particle, Color colour) =>
        particle.StartColor = ParticleColor.Between(particle.StartColor.ColorMin, colour);

    public static void SetStartSize(ParticleSystem particle, float min, float max) =>
        particle.StartSize = new(min, max);
}
