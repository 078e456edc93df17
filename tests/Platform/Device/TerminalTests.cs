/*
 * Checks that Terminal's two ways of writing do not throw when the console's streams fail.
 */
using System.Text;

namespace Tovoland.Platform.Tests;

public sealed class TerminalTests
{
    [Fact]
    public void AnOutputThatCannotBeWrittenIsNoReasonToStop()
    {
        Engine.Reset();
        // Both writers belong to the whole process, so they are kept here and put back even when
        // the test fails.
        var (output, errors) = (Console.Out, Console.Error);
        Console.SetOut(new BrokenPipe());
        Console.SetError(new BrokenPipe());
        try
        {
            Terminal.Line("The sound is off.");
            Terminal.Error("The preferences could not be saved.");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    /// <summary>Stands for a pipe whose reader has gone, or a full disk.</summary>
    sealed class BrokenPipe : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter passes its other writes on to this one, so a whole line fails too.
        /// </summary>
        public override void Write(char value) => throw new IOException("Broken pipe");
    }
}
