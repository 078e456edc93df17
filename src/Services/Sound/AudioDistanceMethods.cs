namespace Tovo.Services.Sound;

/// <summary>Gives the level, 0 to 1, of a sound's distance channel from its place in the world.</summary>
public delegate float AudioControllerDistanceMethod(Vector3 position, float distance);

/// <summary>The distance methods on offer.</summary>
public static class AudioDistanceMethods
{
    /// <summary>Full level wherever the sound is.</summary>
    public static float Distance_OnDistance_AudioMethod(Vector3 position, float distance) => 1;
}
