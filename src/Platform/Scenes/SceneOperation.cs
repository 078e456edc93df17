namespace Tovoland.Platform;

/// <summary>
/// A load or unload that takes place at the start of the next frame. Poll it, or yield it in a routine.
/// </summary>
public sealed class SceneOperation : WaitInstruction
{
    readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    /// <summary>Also true when the work failed, which is logged.</summary>
    public bool IsDone { get; private set; }

    internal override bool IsOver(double waitedSeconds) => IsDone;

    internal void Perform()
    {
        Guard.Run(work);
        IsDone = true;
    }
}
