namespace Tovoland.Synth;

/// <summary>A band of noise: air, steam, water and cloth, or, in grains, frying, crunching and crackling.</summary>
public sealed class Noise : Sustained
{
    const int RetuneEvery = 32;

    /// <summary>The middle of the band.</summary>
    public Curve Pitch { get; init; } = new(1000);

    /// <summary>0.5 is a broad rush, 10 nearly a whistle.</summary>
    public float Sharpness { get; init; } = 0.8f;

    /// <summary>Separate crackles a second, in place of an even hiss.</summary>
    public float Grains { get; init; }

    protected override void Sustain(float[] samples, Take take, bool endless)
    {
        var source = Array.ConvertAll(
            samples, _ => Grains == 0 || take.Random.NextSingle() < Grains * Signal.TimeStep ? take.Spread() : 0);
        Resonator first = new(), second = new();

        // On a second pass the filters start as the first left them, which closes the seam.
        for (var pass = endless ? 2 : 1; pass > 0; pass--)
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % RetuneEvery == 0)
                {
                    var hertz = take.Hertz(Pitch[(float)i / samples.Length]);
                    first.Tune(hertz, Sharpness);
                    second.Tune(hertz, Sharpness);
                }
                samples[i] = second.Filter(first.Filter(source[i]));
            }
    }
}
