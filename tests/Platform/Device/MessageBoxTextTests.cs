/*
 * Checks how long messages are wrapped for a message box, both at places a reader expects and in a
 * word that offers none.
 */
namespace Tovoland.Platform.Tests;

public sealed class MessageBoxTextTests
{
    const string BrokenTemplate = "Tovo Haven has stopped: /home/someone/Games/TovoHaven/Data/Templates/shell/" +
        "Services.yaml:2: There is no kind of Component named 'Servicez'.\n\nThe details are in " +
        "/home/someone/.local/share/a-folder-with-a-rather-long-name-for-its-data/TovoHaven/crash-reports.jsonl";

    /// <summary>A text, and its lines: broken at a space, which goes, or else after a slash.</summary>
    [Theory]
    [InlineData("Tovo Haven cannot start: there is no display.", "Tovo Haven cannot start: there is no display.")]
    [InlineData(BrokenTemplate, """
        Tovo Haven has stopped:
        /home/someone/Games/TovoHaven/Data/Templates/shell/Services.yaml:2:
        There is no kind of Component named 'Servicez'.

        The details are in
        /home/someone/.local/share/
        a-folder-with-a-rather-long-name-for-its-data/TovoHaven/
        crash-reports.jsonl
        """)]
    [InlineData(
        @"C:\Users\someone\AppData\Local\Programs\TovoHaven\Data\Templates\shell\Services.yaml",
        "C:\\Users\\someone\\AppData\\Local\\Programs\\TovoHaven\\Data\\Templates\\shell\\\nServices.yaml")]
    public void LongLinesAreBrokenWhereAReaderExpects(string text, string lines)
    {
        var wrapped = MessageBoxText.Wrap(text);

        // The raw literal has the line endings of its source file, while Wrap is expected to give
        // \n.
        Assert.Equal(lines.ReplaceLineEndings("\n"), wrapped);
        // The expected lines fit a limit of 71 or 72 only: the one ending in shell\ has 71
        // characters, and share/ with the folder after it would make 73.
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 0, MessageBoxText.LineLength));
    }

    [Fact]
    public void AWordWithNowhereToBreakIsCutAtTheLineLength()
    {
        // One character more than two full lines shows that the rest gets a line of its own and
        // that no hyphen is added.
        var word = new string('x', 2 * MessageBoxText.LineLength + 1);

        var lengths = MessageBoxText.Wrap(word).Split('\n').Select(line => line.Length);

        Assert.Equal([MessageBoxText.LineLength, MessageBoxText.LineLength, 1], lengths);
    }
}
