namespace Tovoland.Platform;

/// <summary>What the mixer is told, once a frame, about a playback that can be heard.</summary>
/// <param name="Gains">The levels for the left and the right ear.</param>
readonly record struct Cue(Playback Playback, Vector2 Gains, float Pitch, bool Loop = false, bool KeepsTime = false);
