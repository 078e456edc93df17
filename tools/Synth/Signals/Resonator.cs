namespace Tovoland.Synth;

/// <summary>A band-pass filter (state variable form) that stays calm while its frequency is swept.</summary>
public struct Resonator
{
    float slope, damping, band, low;

    /// <param name="sharpness">The centre frequency over the width of the band.</param>
    public void Tune(float hertz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, Signal.Highest) * Signal.TimeStep);
        damping = 1 / sharpness;
    }

    public float Filter(float input)
    {
        var passed = (band + slope * (input - low)) / (1 + slope * (slope + damping));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * damping;
    }
}
