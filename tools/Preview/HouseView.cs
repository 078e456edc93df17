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
        var size = options.Select(option => option.Split('x')).FirstOrDefault(sides => sides.Length == 2);
        var (width, height) = size is null ? (1600, 900) : (int.Parse(size[0]), int.Parse(size[1]));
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
