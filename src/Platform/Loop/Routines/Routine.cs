/*
 * Runs a script's enumerator up to its next wait each time the scheduler finds it due. IsDue holds
 * the kept wait against the phase, and Step advances the innermost body on the stack. Stop just
 * clears a flag, which the loop here and Routines look at.
 */
using System.Collections;

namespace Tovoland.Platform;

/// <summary>An enumerator that the frame loop steps. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : WaitInstruction
{
    readonly Stack<IEnumerator> bodies = new();
    WaitInstruction? wait;
    double waitingSince;
    int yieldedInFrame;

    internal Routine(Script host, IEnumerator body)
    {
        Host = host;
        bodies.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    internal Script Host { get; }

    public void Stop() => IsRunning = false;

    internal override bool IsOver(double waitedSeconds) => !IsRunning;

    /// <summary>
    /// A wait for Update needs a later frame, but one for the end of the frame can be over in the
    /// frame that yielded it.
    /// </summary>
    internal bool IsDue(Phase phase) =>
        IsRunning
        && phase == (wait?.Phase ?? Phase.Update)
        && (phase != Phase.Update || Time.FrameCount > yieldedInFrame)
        && (wait?.IsOver(Time.PreciseNow - waitingSince) ?? true);

    internal void Step()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Guard.Caught(exception, Host);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && bodies.TryPeek(out var body))
        {
            // The end of a body or the start of a nested one takes no frame: the loop goes
            // straight on to the next MoveNext.
            if (!body.MoveNext())
                bodies.Pop();
            else if (body.Current is IEnumerator nested)
                bodies.Push(nested);
            else
            {
                wait = body.Current as WaitInstruction;
                (waitingSince, yieldedInFrame) = (Time.PreciseNow, Time.FrameCount);
                return;
            }
        }

        Stop();
    }
}
