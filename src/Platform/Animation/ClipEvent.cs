namespace Tovoland.Platform;

/// <summary>A message that the playing node gets when a clip passes a moment.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument);
