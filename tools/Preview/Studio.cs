using Tovoland.Desktop;

namespace Tovoland.Preview;

/// <summary>Photographs the running scenes with the game's own renderer.</summary>
static class Studio
{
    /// <summary>A camera in front of plain paper, for what brings none of its own.</summary>
    public static Camera AddCamera() =>
        new Node { Tag = Camera.MainTag }.Add(new Camera { Background = Color.Parse("#e9e2d4") });

    /// <summary>The picture has the shape of the screen.</summary>
    public static Texture Photograph(int height)
    {
        using var window = GameWindow.Offscreen((int)MathF.Round(height * Screen.Aspect), height);
        return window.Painter.Snapshot();
    }
}
