using Quarn.core.reactive;

namespace Quarn.core.async;

/// <summary>
/// Delays, repeats and routines on the frame loop, and the application's events as observables. What is given no host
/// of its own runs on a hidden one that lasts for the whole run.
/// </summary>
public static partial class ASync
{
    static ASyncHelperBehaviour? _behaviour;

    /// <summary>The hidden host, made at first use and again after it has been destroyed.</summary>
    public static ASyncHelperBehaviour behaviour => _behaviour.IfAlive() ?? (_behaviour = CreateHost());

    public static IRxObservable2<bool> onAppPause => behaviour.onPause;
    public static IRxObservable2<Unit> onAppQuit => behaviour.onQuit;
    public static IRxObservable2<Unit> onLateUpdate => behaviour.onLateUpdate;
    public static IRxObservable2<Unit> onUpdate => behaviour.onUpdate;
    public static IRxVal<bool> hasFocus => behaviour.hasFocus;

    /// <summary>A host whose routines end with the given node.</summary>
    public static ASyncHelperBehaviourEmpty RoutineHelper(Node node) => node.GetOrAdd<ASyncHelperBehaviourEmpty>();

    static ASyncHelperBehaviour CreateHost()
    {
        try
        {
            if (!MainThread.IsCurrent)
                throw new InvalidOperationException("Nodes are made on the main thread only.");

            var node = new Node("ASync Helper");
            node.SurviveLoads();
            return node.Add<ASyncHelperBehaviour>();
        }
        catch (Exception e)
        {
            throw new Exception("Failed to create ASync Helper! Make sure ASync is initialized from main thread!", e);
        }
    }
}
