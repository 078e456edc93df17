namespace Tovoland.Preview;

/// <summary>The shipped house, once the lift has arrived and everything has settled.</summary>
static class HouseView
{
    const float SettlingTime = 4;
    static readonly Vector3 Middle = new(11, -10.2f, -10);

    public static Texture RenderFloor(TestHost host, int floor, float x, string[] options)
    {
        var height = FitScreen(options);
        Enter(host, floor, x, options);
        return Studio.Photograph(height);
    }

    public static Texture RenderAll(TestHost host, string[] options)
    {
        var height = FitScreen(options);
        Enter(host, floor: 1, Middle.X, [.. options, "far"]);
        Camera.Main!.Transform.Position = Middle;
        Moving.instance!.Zoom();
        host.Step();
        return Studio.Photograph(height);
    }

    /// <summary>Returns the height of the picture.</summary>
    static int FitScreen(string[] options)
    {
        var (width, height) = (1600, 900);
        foreach (var option in options)
        {
            if (option is "open" or "far")
                continue;
            if (option.Split('x') is not [var across, var down]
                || !int.TryParse(across, out width) || !int.TryParse(down, out height))
                throw new FormatException($"'{option}' is neither a size such as 1280x720 nor an option.");
        }
        Screen.Fit(width, height);
        return height;
    }

    static void Enter(TestHost host, int floor, float x, string[] options)
    {
        Playthrough.EnterFloor(floor, x, host);
        if (options.Contains("far"))
            Scenes.Find<ZoomManager>()!.OnClick();
        if (options.Contains("open"))
            Scenes.FindAll<BoxDoors>().ForEach(doors => doors.OpenDoors());
        host.Wait(SettlingTime);
    }
}
