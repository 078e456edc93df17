/*
 * Lays out a program folder and a data folder in three ways, with the data inside the program's
 * folder, higher up in a repository, or under Resources in a macOS bundle, and checks that
 * DataFolder.Of gets from the one to the other.
 */
namespace Tovoland.Platform.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("game", "game/Data")]
    [InlineData("repository/src/Desktop/bin", "repository/Data")]
    [InlineData("TovoHaven.app/Contents/MacOS", "TovoHaven.app/Contents/Resources/Data")]
    public void AProgramFindsTheDataItShipsWith(string program, string data)
    {
        using var folder = new TempFolder("tovo-data-");
        Directory.CreateDirectory(Path.Join(folder.Path, program));
        Directory.CreateDirectory(Path.Join(folder.Path, data, "Art"));

        Assert.Equal(Path.GetFullPath(Path.Join(folder.Path, data)), DataFolder.Of(Path.Join(folder.Path, program)));
    }
}
