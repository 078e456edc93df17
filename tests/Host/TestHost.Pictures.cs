using Tovoland.Media;

namespace Tovoland.Testing;

// Looking at the running scenes.
public sealed partial class TestHost
{
    static TestHost() => MediaSeams.Install();

    /// <summary>Paints the present frame so many pixels high, in the shape of the screen.</summary>
    public Texture Snapshot(int height = Screen.Height)
    {
        using var device = new SoftwareDevice((int)MathF.Round(height * Screen.Aspect), height);
        using var painter = new FramePainter(device);
        return painter.Snapshot();
    }

    public void Snapshot(string pngPath, int height = Screen.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, Snapshot(height).EncodePng());
    }
}
