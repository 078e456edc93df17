namespace Tovoland.Platform;

/// <summary>
/// A load or unload that takes place at the start of the next frame. Poll it, or yield it in a routine. One that
/// fails throws out of the frame to the host, which ends the game: a scene that cannot be built leaves nothing to play.
/// </summary>
public sealed class SceneOperation : WaitInstruction
{
    readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    internal override bool IsOver(double waitedSeconds) => IsDone;

    internal void Perform()
    {
        work();
        IsDone = true;
    }
}
