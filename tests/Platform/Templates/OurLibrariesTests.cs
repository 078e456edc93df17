namespace Tovoland.Platform.Tests;

public sealed class OurLibrariesTests
{
    [Fact]
    public void OurLibrariesArePickedByNameFromAllTheFolderHolds()
    {
        var folder = Directory.CreateTempSubdirectory("tovo-libraries-");
        try
        {
            string[] files =
            [
                "Tovoland.Game.dll", "TOVOLAND.Utils.DLL", "Tovoland.Game.pdb", "Tovoland.Game.deps.json",
                "Tovoland.Game.dll.bak", "SkiaSharp.dll", "NotTovoland.Game.dll", "TovoHaven.dll",
            ];
            foreach (var file in files)
                File.WriteAllText(Path.Join(folder.FullName, file), "");

            Assert.Equal(["TOVOLAND.Utils", "Tovoland.Game"], OurLibraries.In(folder.FullName).Order(StringComparer.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Assert.Contains("Tovoland.Platform", OurLibraries.In(AppContext.BaseDirectory));
    }
}
