/*
 * Collects disposables so that their owner can end them together. Track and Untrack edit a
 * dictionary keyed by the disposable, and Dispose walks it and then clears it. A flag marks the
 * walk, and the other methods check it so that the dictionary is not edited meanwhile. The
 * finalizer reports a tracker that was lost while still holding something.
 */
using System.Runtime.CompilerServices;

namespace Quarn.core.reactive;

/// <summary>Disposes everything it tracks at once. Afterwards it is empty, and can be filled again.</summary>
public sealed class DisposableTracker : IDisposableTracker
{
    const string LostMessage =
        "DisposableTracker had not disposed things upon finalization (when it was collected by the garbage "
        + "collector). This should never be the case, as you should always dispose of the tracker before losing a "
        + "reference. ";

    readonly Dictionary<IDisposable, TrackedDisposable> _dict = [];
    /// <summary>
    /// Taken at construction, because the finalizer runs on another thread and needs somewhere to
    /// post its message.
    /// </summary>
    readonly SynchronizationContext _mainThread = MainThread.OfThisRun;
    bool _currentlyDisposing;

    public DisposableTracker(
        [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0)
    {
    }

    ~DisposableTracker()
    {
        // The finalizer also runs for trackers that were disposed; their empty dictionary keeps it
        // silent.
        if (_dict is { Count: > 0 })
            _mainThread.Post(static _ => Log.Error(LostMessage), null);
    }

    public int count => _dict.Count;
    public int trackedCount => count;
    public IEnumerable<TrackedDisposable> trackedDisposables => _dict.Values;

    public void Track(IDisposable disposable)
    {
        var tracked = new TrackedDisposable(disposable);
        if (_currentlyDisposing)
        {
            // Adding an entry now would break the enumeration in Dispose, so a latecomer is
            // disposed on the spot.
            Log.Error($"Tried to track {tracked} while disposing, auto-disposing the disposable!");
            disposable.Dispose();
            return;
        }

        // Tracking the same disposable again replaces its entry, so it is still disposed once.
        _dict[disposable] = tracked;
    }

    public void Untrack(IDisposable disposable)
    {
        // A disposable may untrack itself while being disposed; this is ignored, as Dispose clears
        // every entry at the end.
        if (!_currentlyDisposing)
            _dict.Remove(disposable);
    }

    public void Dispose()
    {
        if (_currentlyDisposing)
        {
            Log.Exception(new Exception(
                $"{nameof(Dispose)}() invoked while inside of {nameof(Dispose)}(), for {this}, "
                + "this will lead to endless-loop and a stack overflow!"));
            return;
        }

        _currentlyDisposing = true;
        try
        {
            foreach (var disposable in _dict.Keys)
                DisposeOrLog(disposable);
        }
        finally
        {
            _currentlyDisposing = false;
            _dict.Clear();
        }
    }

    /// <summary>
    /// Catches per item, so that one failure does not keep the rest from being disposed.
    /// </summary>
    static void DisposeOrLog(IDisposable disposable)
    {
        try
        {
            disposable.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"Disposing of a tracker which failed with an exception!\n\n{e}");
        }
    }
}
