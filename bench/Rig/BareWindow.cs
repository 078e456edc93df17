using SDL;
using static SDL.SDL3;

namespace Tovoland.Bench;

/// <summary>
/// The yardstick for start-up and memory: a program that shows one empty frame with the game's renderer.
/// </summary>
static class BareWindow
{
    public const string Command = "bare";

    /// <summary>Runs it in a new process. Answers the time to its first frame, and the most bytes it held.</summary>
    public static (double Milliseconds, long PeakBytes) Launch(DirectoryInfo home, int width, int height)
    {
        using var launch = new Launch(home, Environment.ProcessPath!, Command, $"{width}", $"{height}");
        var milliseconds = launch.MillisecondsUntil(Command);
        return (milliseconds, launch.PeakBytes);
    }

    public static unsafe void Show(int width, int height)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var flags = OperatingSystem.IsLinux() ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0;
        using var device = new SdlDevice(SDL_CreateWindow(Command, width, height, flags));
        device.Clear(Color.White);
        device.Finish();
        device.Present();
        Console.WriteLine(Command);
        Console.ReadLine();
    }
}
