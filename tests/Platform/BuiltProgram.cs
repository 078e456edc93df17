/*
 * Finds the program's executable from the folder the tests run in.
 */
namespace Tovoland.Platform.Tests;

/// <summary>The program, built beside these tests in the same configuration.</summary>
static class BuiltProgram
{
    public static string Path { get; } = Locate();

    static string Locate()
    {
        // From tests/Platform/bin/Debug/net, three parents lead to the project and two more to the
        // root; bin/Debug/net is then repeated under src/Desktop.
        var project = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Parent!.Parent!;
        var output = System.IO.Path.GetRelativePath(project.FullName, AppContext.BaseDirectory);
        var name = OperatingSystem.IsWindows() ? "TovoHaven.exe" : "TovoHaven";
        return System.IO.Path.Join(project.Parent!.Parent!.FullName, "src", "Desktop", output, name);
    }
}
