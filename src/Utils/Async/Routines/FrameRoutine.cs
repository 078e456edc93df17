using System.Collections;
using Tovoland.Services.Collections;

namespace Quarn.core.async;

/// <summary>
/// Steps an enumerator, and those that it yields, on a host script. The first step runs inside the constructor; a stop
/// takes effect at the next one.
/// </summary>
public sealed class FrameRoutine : CustomWait, IRoutine
{
    static readonly ObjectPool<Stack<IEnumerator>> stackPool = new(() => new(), onGiveBack: stack => stack.Clear());

    bool shouldStop;
    RoutineFinishedOrStopped? _onFinish;

    public FrameRoutine(Script host, IEnumerator body) => host.StartRoutine(RunFlattened(body));

    /// <summary>A listener that is added after the end is called at once.</summary>
    public event RoutineFinishedOrStopped OnFinish
    {
        add
        {
            if (state == RoutineState.Running)
                _onFinish += value;
            else
                value(state == RoutineState.Finished);
        }
        remove => _onFinish -= value;
    }

    public RoutineState state { get; private set; }

    public override bool keepWaiting => state == RoutineState.Running;

    public void Stop() => shouldStop = true;

    public void Dispose() => Stop();

    IEnumerator RunFlattened(IEnumerator body)
    {
        using var lease = stackPool.Get(out var stack);
        stack.Push(body);
        while (!shouldStop && stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            if (yielded is not (null or WaitInstruction))
                Log.Warning($"{stack.Count}: {top} yielding unknown {yielded.GetType().Name}");
            yield return yielded;
        }

        state = shouldStop ? RoutineState.Stopped : RoutineState.Finished;
        _onFinish?.Invoke(!shouldStop);
        _onFinish = null;
    }
}
