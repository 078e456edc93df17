namespace Tovoland.Platform;

/// <summary>What a routine yields to wait for longer than the next frame. It can be kept and yielded again.</summary>
public abstract class WaitInstruction
{
    private protected WaitInstruction() { }

    internal virtual Phase Phase => Phase.Update;

    internal abstract bool IsOver(double waitedSeconds);
}
