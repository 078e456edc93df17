using System.Globalization;
using Tovoland.Desktop;

namespace Tovoland.Preview;

/// <summary>Renders parts of the game to a PNG file, for whoever draws and furnishes it. It needs no display.</summary>
static class Program
{
    const string Usage = """
        Usage: dotnet run --project tools/Preview -- COMMAND
          art FOLDER OUT.png                  a labelled sheet of the drawings in a folder of Data/Art
          art DRAWING OUT.png                 a drawing and each of its groups, hidden ones too
          template NAME OUT.png [X Y HEIGHT]  a template: all of it, or a view so many units high
          floor N X OUT.png [OPTION...]       floor 0 to 3 with the camera at x, as the game shows it
          house OUT.png [OPTION...]           all four floors
            WIDTHxHEIGHT                      the size of the picture, 1600x900 unless stated
            open                              with every door open
            far                               zoomed out
          sounds OUT.png [TEXT...]            waveforms and spectrograms of all sounds, or of those so named
          screen NAME LANGUAGE OUT.png [W H]  a screen of the shell, such as "title English"
        """;

    static int Main(string[] arguments)
    {
        using var host = new TestHost();
        try
        {
            if (Render(host, arguments) is not var (picture, path))
                return Fail(Usage);
            File.WriteAllBytes(path, picture.EncodePng());
        }
        catch (FormatException fault)
        {
            return Fail($"{fault.Message}\n{Usage}");
        }
        catch (Exception fault) when (fault is DataException or IOException or InvalidDataException or DisplayException)
        {
            Terminal.Error(fault.Message);
        }
        Engine.ShutDown();
        return host.TakeErrors() is { Length: > 0 } errors ? Fail(string.Join('\n', errors.Distinct())) : 0;
    }

    static (Texture Picture, string Path)? Render(TestHost host, string[] arguments) => arguments switch
    {
        ["art", var name, var path] => (ArtSheet.Render(host, name), path),
        ["template", var name, var path] => (TemplateView.Render(host, name), path),
        ["template", var name, var path, var x, var y, var height] =>
            (TemplateView.Render(host, name, new(Number(x), Number(y)), Number(height)), path),
        ["floor", var floor, var x, var path, .. var options] =>
            (HouseView.RenderFloor(host, (int)Number(floor), Number(x), options), path),
        ["house", var path, .. var options] => (HouseView.RenderAll(host, options), path),
        ["sounds", var path, .. var filters] => (SoundSheet.Render(filters), path),
        ["screen", var name, var language, var path] => (ScreenView.Render(host, name, language, 1280, 720), path),
        ["screen", var name, var language, var path, var width, var height] =>
            (ScreenView.Render(host, name, language, (int)Number(width), (int)Number(height)), path),
        _ => null,
    };

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
