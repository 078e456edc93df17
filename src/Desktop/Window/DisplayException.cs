namespace Tovoland.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line, with SDL's reason at its end.</summary>
public sealed class DisplayException(string problem) : Exception($"{problem} ({SDL.SDL3.SDL_GetError()})");
