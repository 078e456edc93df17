namespace Tovoland.Platform;

/// <summary>
/// The colour that particles start with: one, or a random blend of a lower and an upper one. Data gives a colour, a
/// list of colours to draw from, or the members by name.
/// </summary>
public readonly record struct ParticleColor(
    ParticleColorMode Mode, Color ColorMin, Color ColorMax, Gradient? GradientMin, Gradient? GradientMax)
    : IFromData<ParticleColor>
{
    /// <summary>The only colour, which is also the upper of two.</summary>
    public Color Color => ColorMax;

    /// <summary>The only gradient, which is also the upper of two.</summary>
    public Gradient? Gradient => GradientMax;

    public static implicit operator ParticleColor(Color color) =>
        new(ParticleColorMode.Color, color, color, null, null);

    public static ParticleColor Between(Color min, Color max) => new(ParticleColorMode.TwoColors, min, max, null, null);

    public static ParticleColor Along(Gradient gradient) =>
        Between(gradient, gradient) with { Mode = ParticleColorMode.Gradient };

    public static ParticleColor Between(Gradient min, Gradient max) =>
        new(ParticleColorMode.TwoGradients, Color.White, Color.White, min, max);

    public static ParticleColor AnyOf(Gradient gradient) =>
        Along(gradient) with { Mode = ParticleColorMode.RandomColor };

    public static ParticleColor Read(DataNode data)
    {
        if (data is DataScalar)
            return data.As<Color>();
        if (data is DataMap)
            return data.As<Members>().ToColor();
        var colors = data.As<Color[]>();
        return colors is [var min, var max]
            ? Between(min, max)
            : AnyOf(new(colors.Select((color, i) => new Gradient.Stop(i / MathF.Max(colors.Length - 1, 1), color))));
    }

    internal Color Draw(float moment) => Mode switch
    {
        ParticleColorMode.Gradient => At(GradientMax, moment),
        ParticleColorMode.TwoColors => Color.Lerp(ColorMin, ColorMax, Rng.Value),
        ParticleColorMode.TwoGradients => Color.Lerp(At(GradientMin, moment), At(GradientMax, moment), Rng.Value),
        ParticleColorMode.RandomColor => At(GradientMax, Rng.Value),
        _ => ColorMax,
    };

    static Color At(Gradient? gradient, float time) => gradient?.Evaluate(time) ?? Color.White;

    sealed record Members(
        ParticleColorMode Mode,
        Color ColorMin = default,
        Color ColorMax = default,
        Gradient? GradientMin = null,
        Gradient? GradientMax = null)
    {
        public ParticleColor ToColor() => new(Mode, ColorMin, ColorMax, GradientMin, GradientMax);
    }
}
