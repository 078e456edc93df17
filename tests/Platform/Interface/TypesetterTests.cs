using System.Diagnostics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class TypesetterTests
{
    /// <summary>Installed with the system's font configuration, and none of the families that the game looks for.</summary>
    const string OtherFamily = "DejaVu Serif";

    /// <summary>The shipped faces and a text that each of them sets.</summary>
    public static readonly TheoryData<string, string, bool> Shipped = new()
    {
        { "Comfortaa-Regular", "Tovo Haven", false },
        { "Comfortaa-Bold", "Для взрослых", true },
        { "NotoSansArabic-Regular", "للكبار", false },
        { "NotoSansArabic-Bold", "الموقع", true },
    };

    [Fact]
    public void TextIsSetInWhateverFontThereIs()
    {
        var text = new Typesetter().Set(new("Tovo", FontSize: 20, Width: null));

        Assert.NotNull(text.Sprite);
        Assert.InRange(text.Size.X, 20, 80);
    }

    /// <summary>Text still shows, and in the game's own faces, where the system has none of those it looks for.</summary>
    [Theory]
    [InlineData(nameof(TextIsSetInWhateverFontThereIs), 1)]
    [InlineData(nameof(TextIsSetInTheShippedFaces), 4)]
    public void AMachineWithNoneOfTheFontsWeLookFor(string test, int cases)
    {
        using var folder = new TempFolder("tovo-fonts-");

        var (result, output) = RunAlone(test, FontConfiguration(folder.Path));

        Assert.True(result == 0, output);
        Assert.Contains($"Total: {cases}, Errors: 0, Failed: 0", output);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void TextIsSetInTheShippedFaces(string face, string text, bool bold)
    {
        const float size = 40;
        using var typeface = SKTypeface.FromFile(DataFolder.Find($"Fonts/{face}.ttf"));
        using var shaper = new SKShaper(typeface);
        using var font = new SKFont(typeface, size);

        var set = new Typesetter().Set(new(text, size, Width: null) { Bold = bold });

        Assert.Equal(shaper.Shape(text, font).Width, set.Size.X, tolerance: size / 20);
    }

    /// <summary>A shipped face that is damaged is passed over with a warning, and the others still set the text.</summary>
    [Fact]
    public void ADamagedFaceIsPassedOverWithAWarning()
    {
        using var host = new TestHost();
        var regular = File.ReadAllBytes(DataFolder.Find("Fonts/Comfortaa-Regular.ttf")!);
        host.WriteData("Fonts/Comfortaa-Regular.ttf", regular[..(regular.Length / 10)]);

        var text = new Typesetter().Set(new("Tovo Haven", FontSize: 40, Width: null));

        Assert.NotNull(text.Sprite);
        var warning = Assert.Single(host.Lines, line => line.Severity == Severity.Warning);
        Assert.EndsWith("Comfortaa-Regular.ttf cannot be read, so its letters are drawn in another font.", warning.Text);
    }

    /// <summary>A configuration under which the system knows one font, and no default.</summary>
    static string FontConfiguration(string folder)
    {
        using var typeface = SKTypeface.FromFamilyName(OtherFamily);
        Assert.Equal(OtherFamily, typeface.FamilyName);
        using var stream = typeface.OpenStream();
        using var font = SKData.Create(stream);
        File.WriteAllBytes(Path.Join(folder, "other.ttf"), font.ToArray());

        var path = Path.Join(folder, "fonts.conf");
        File.WriteAllText(path, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{folder}</dir><cachedir>{folder}/cache</cachedir></fontconfig>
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
