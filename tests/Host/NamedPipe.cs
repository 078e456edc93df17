using System.Diagnostics;

namespace Tovoland.Testing;

/// <summary>
/// A named pipe that nobody writes to, so that whatever opens it to read waits. Should a test open it after all, a
/// writer comes and goes after a few seconds: the test then fails instead of hanging.
/// </summary>
public sealed class NamedPipe : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly CancellationTokenSource done = new();

    public NamedPipe(string path)
    {
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        if (make.ExitCode != 0)
            throw new IOException($"No pipe could be made at {path}.");
        _ = LetGo(path, done.Token);
    }

    public void Dispose() => done.Cancel();

    /// <summary>
    /// It goes on off the frame loop, which may be the one waiting. Opening both ends at once waits for nobody.
    /// </summary>
    static async Task LetGo(string path, CancellationToken token)
    {
        try
        {
            await Task.Delay(Patience, token).ConfigureAwait(false);
            File.Open(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
        }
    }
}
