namespace Tovoland.Bench;

/// <summary>The shipped game under the tests' driver, painted and mixed where nobody sees or hears it.</summary>
sealed class Stage : IDisposable
{
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly FramePainter painter;
    readonly FramePacer pacer = new();

    /// <summary>Plays from the launch into the house.</summary>
    public Stage(int width, int height, int floor)
    {
        TestHost host = new() { RunFrame = RunFrame };
        window = GameWindow.Offscreen(width, height);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        sound = new();
        Recorder = new(window.Device);
        painter = new(Recorder);
        House = Playthrough.EnterFloor(floor, host: host);
    }

    public Playthrough House { get; }

    public Recorder Recorder { get; }

    /// <summary>Keeps to the game's frame rate, which is what gives the background its time to rasterise.</summary>
    public bool IsPaced { get; set; }

    /// <summary>Told the milliseconds that each frame took, from its input until its last pixel was drawn.</summary>
    public Action<double>? FrameDone { get; set; }

    /// <summary>The milliseconds that the last frame's triangles take when they go straight to the device.</summary>
    public double Replay() => Figures.Milliseconds(() =>
    {
        Recorder.Replay();
        Present();
    });

    /// <summary>Rides to every floor and pans from wall to wall, then zooms out and in again.</summary>
    public void Tour()
    {
        IsPaced = true;
        for (var floor = 0; floor <= Moving.TopFloor; floor++)
        {
            House.GoToFloor(floor);
            House.PanTo(floor % 2 == 0 ? Moves.LeftEnd : Moves.RightEnd);
            House.PanTo(floor % 2 == 0 ? Moves.RightEnd : Moves.LeftEnd);
        }
        for (var way = 0; way < 2; way++)
        {
            House.TapButton("controls/zoom");
            House.Wait(seconds: 2);
        }
    }

    public void Dispose()
    {
        House.Dispose();
        sound.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    void RunFrame(float seconds)
    {
        if (IsPaced)
            pacer.Wait();
        var start = Stopwatch.GetTimestamp();
        Engine.Step(seconds);
        painter.Paint();
        Present();
        FrameDone?.Invoke(Figures.MillisecondsSince(start));
    }

    void Present()
    {
        window.Device.Finish();
        window.Device.Present();
    }
}
