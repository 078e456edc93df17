namespace Tovoland.Platform;

/// <summary>What becomes of the particles in flight when their system stops.</summary>
public enum ParticleStop
{
    StopEmittingAndClear,
    StopEmitting,
}
