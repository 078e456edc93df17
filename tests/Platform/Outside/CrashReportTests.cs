/*
 * Checks that a crash report names source files by a fixed root and not by a folder of the build
 * machine. It reports a real parsing fault, then picks the file names out of the written report.
 */
using System.Text.RegularExpressions;

namespace Tovoland.Platform.Tests;

public sealed partial class CrashReportTests
{
    /// <summary>The root from which the build names our sources, in place of the folder it found them in.</summary>
    const string SourceRoot = "/_/";

    /// <summary>
    /// The file part is lazy, so each match stops at the first line number after it. Stack frames
    /// without a line number do not match.
    /// </summary>
    [GeneratedRegex(@" in (?<file>.+?):line (?<line>\d+)")]
    private static partial Regex FileAndLine();

    [Fact]
    public void AReportNamesOurSourcesWithTheirLinesFromTheirOwnRootNotFromTheMachineThatBuiltThem()
    {
        using var folder = new TempFolder("tovo-crash-");
        try
        {
            // The list is not closed, so parsing throws. Catching the fault here puts this method
            // in its stack trace as well.
            DataNode.Parse("broken.yaml", "list: [1, 2");
        }
        catch (DataException fault)
        {
            new LocalReportingService(folder.Path).ReportFatal(fault);
        }

        var report = File.ReadAllText(Path.Join(folder.Path, LocalReportingService.CrashesFile));
        var places = FileAndLine().Matches(report).Select(match => match.Groups["file"].Value).ToArray();
        Assert.Contains(places, file => file.StartsWith($"{SourceRoot}src/Platform/Templates/", StringComparison.Ordinal));
        Assert.Contains(places, file => file == $"{SourceRoot}tests/Platform/Outside/{nameof(CrashReportTests)}.cs");
        Assert.All(places, file => Assert.StartsWith(SourceRoot, file));
    }
}
