/*
 * Checks that our libraries are picked by file name, and that a built program names the same ones
 * that lie in its folder. In gives names without their extension. The lists are sorted before they
 * are compared, so their order is left open.
 */
using System.Reflection;

namespace Tovoland.Platform.Tests;

public sealed class OurLibrariesTests
{
    [Fact]
    public void OurLibrariesArePickedByNameFromAllTheFolderHolds()
    {
        using var folder = new TempFolder("tovo-libraries-");
        string[] files =
        [
            "Tovoland.Game.dll", "TOVOLAND.Utils.DLL", "Tovoland.Game.pdb", "Tovoland.Game.deps.json",
            "Tovoland.Game.dll.bak", "SkiaSharp.dll", "NotTovoland.Game.dll", "TovoHaven.dll",
        ];
        foreach (var file in files)
            File.WriteAllText(Path.Join(folder.Path, file), "");

        // Prefix and extension match in upper or lower case, but the extension has to end the
        // name. The files are empty, so only their names can decide.
        Assert.Equal(["TOVOLAND.Utils", "Tovoland.Game"], OurLibraries.In(folder.Path).Order(StringComparer.Ordinal));
        Assert.Contains("Tovoland.Platform", OurLibraries.In(AppContext.BaseDirectory));
    }

    [Fact]
    public void TheProgramNamesTheLibrariesThatLieBesideItWhenItIsNotOneFile()
    {
        var folder = Path.GetDirectoryName(BuiltProgram.Path)!;
        var program = Assembly.LoadFile(Path.Join(folder, "TovoHaven.dll"));

        Assert.Equal(
            OurLibraries.In(folder).Order(StringComparer.Ordinal),
            OurLibraries.NamedBy(program).Order(StringComparer.Ordinal));
    }
}
