namespace Tovoland.Platform;

/// <summary>How a particle gets its colour. Gradients are read along each second of emission.</summary>
public enum ParticleColorMode
{
    Color,
    Gradient,
    TwoColors,
    TwoGradients,
    RandomColor,
}
