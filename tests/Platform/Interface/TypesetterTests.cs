using System.Diagnostics;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class TypesetterTests
{
    /// <summary>Installed with the game's fonts, and none of the families that it looks for first.</summary>
    const string OtherFamily = "Noto Serif";

    [Fact]
    public void TextIsSetInWhateverFontThereIs()
    {
        var text = new Typesetter().Set(new("Tovo", FontSize: 20, Width: null));

        Assert.NotNull(text.Sprite);
        Assert.InRange(text.Size.X, 20, 80);
    }

    [Fact]
    public void AMachineWithNoneOfTheFontsWeLookForStillShowsText()
    {
        var folder = Directory.CreateTempSubdirectory("tovo-fonts-");
        try
        {
            var (result, output) = RunAlone(nameof(TextIsSetInWhateverFontThereIs), FontConfiguration(folder));

            Assert.True(result == 0, output);
            Assert.Contains("Total: 1, Errors: 0, Failed: 0", output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A configuration under which the system knows one font, and no default.</summary>
    static string FontConfiguration(DirectoryInfo folder)
    {
        using var typeface = SKTypeface.FromFamilyName(OtherFamily);
        Assert.Equal(OtherFamily, typeface.FamilyName);
        using var stream = typeface.OpenStream();
        using var font = SKData.Create(stream);
        File.WriteAllBytes(Path.Join(folder.FullName, "other.ttf"), font.ToArray());

        var path = Path.Join(folder.FullName, "fonts.conf");
        File.WriteAllText(path, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{folder.FullName}</dir><cachedir>{folder.FullName}/cache</cachedir></fontconfig>
            """);
        return path;
    }

    /// <summary>Runs one test of this class in a process of its own, which finds its fonts as configured.</summary>
    static (int Result, string Output) RunAlone(string test, string fontConfiguration)
    {
        var program = Path.ChangeExtension(
            typeof(TypesetterTests).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = ["-method", $"{typeof(TypesetterTests).FullName}.{test}", "-noLogo", "-noColor"];
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["FONTCONFIG_FILE"] = fontConfiguration },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
