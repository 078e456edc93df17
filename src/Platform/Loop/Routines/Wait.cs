namespace Tovoland.Platform;

/// <summary>
/// The waits of a routine. Yielding null waits for the next frame; yielding an enumerator runs it first.
/// </summary>
public static class Wait
{
    public static WaitInstruction FixedStep { get; } = new ForPhase(Phase.FixedUpdate);

    public static WaitInstruction EndOfFrame { get; } = new ForPhase(Phase.EndOfFrame);

    /// <summary>Counted on the scaled clock.</summary>
    public static WaitInstruction Seconds(float seconds) => new ForSeconds(seconds);

    public static CustomWait Until(Func<bool> condition) => new ForCondition(condition);

    sealed class ForPhase(Phase phase) : WaitInstruction
    {
        internal override Phase Phase => phase;

        internal override bool IsOver(double waitedSeconds) => true;
    }

    sealed class ForSeconds(float seconds) : WaitInstruction
    {
        internal override bool IsOver(double waitedSeconds) => Time.HasPassed(waitedSeconds, seconds);
    }

    sealed class ForCondition(Func<bool> condition) : CustomWait
    {
        public override bool keepWaiting => !condition();
    }
}
