using Quarn.core.async;
using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>A toggle whose states are the values of a type.</summary>
public abstract class StateToggleBase<A> : StateToggleBase
{
    static readonly List<(string name, int index)> _enumValues = [];

    /// <summary>The state that the toggle is at, or is on the way to; none until it is first moved.</summary>
    Option<(Option<Transition> maybeTransition, A state)> maybeState;

    /// <summary>The states, in the order in which they are listed.</summary>
    public abstract IReadOnlyList<A> values { get; }

    public abstract string DisplayName(A e);

    /// <summary>Where each element keeps its value for a state; -1 for a state that the toggle lacks.</summary>
    public abstract int SerializedIndex(A e);

    /// <summary>Blends from wherever the elements stand, by a routine that the tracker owns.</summary>
    public void DoTransition(A target, ITracker tracker)
    {
        if (Holds(target))
            return;
        CancelTransition();
        RegisterTransitionStart();
        Record(target, Some.a(new Transition(Time.Now, tracker, EmptyDisposable.instance)));
        var routine = ASync.EveryFrame(Update);
        tracker.Track(routine);
        Record(target, Some.a(new Transition(Time.Now, tracker, routine)));
        Update();
    }

    /// <summary>Starts a blend that the caller steps, by calling <see cref="Update"/> once a frame.</summary>
    public void DoTransitionManualUpdate(A target)
    {
        if (Holds(target))
            return;
        CancelTransition();
        Record(target, Some.a(new Transition(Time.Now, NoOpDisposableTracker.instance, EmptyDisposable.instance)));
        RegisterTransitionStart();
        Update();
    }

    /// <param name="force">Sets the elements even if the toggle already rests at that state.</param>
    public void SetInstant(A target, bool force = false)
    {
        var wasHeld = Holds(target);
        if (CancelTransition())
            Show(target);
        if (force || !wasHeld)
            Show(target);
    }

    /// <summary>Steps the running blend, and answers whether it goes on.</summary>
    public bool Update()
    {
        if (!maybeState.ValueOut(out var held) || !held.maybeTransition.ValueOut(out var transition))
            return false;
        var isOver = Time.Now >= transition.start + _duration;
        var percentage = isOver ? 1 : Maths.Clamp01((Time.Now - transition.start) / _duration);
        UpdateNested(percentage, SerializedIndex(held.state));
        if (isOver)
            Record(held.state);
        return !isOver;
    }

    public override void BeforeDraw(Func<string, bool>? button = null)
    {
        _enumValues.Clear();
        _enumValues.AddRange(values.Select(state => (DisplayName(state), SerializedIndex(state))));
        if (_enumValues.Count == 0)
            return;
        foreach (var (name, index) in _enumValues)
            if (button?.Invoke($"Test: {name}") == true)
                UpdateNested(1, index);
        foreach (var element in _elements)
            element.SetValuesCount(_enumValues);
    }

    bool Holds(A state) => maybeState.ValueOut(out var held) && EqualityComparer<A>.Default.Equals(held.state, state);

    void Record(A state, Option<Transition> maybeTransition = default) => maybeState = Some.a((maybeTransition, state));

    void Show(A state)
    {
        Record(state);
        UpdateNested(1, SerializedIndex(state));
    }

    /// <summary>Answers whether there was one.</summary>
    bool CancelTransition()
    {
        if (!maybeState.ValueOut(out var held) || !held.maybeTransition.ValueOut(out var transition))
            return false;
        transition.tracker.Untrack(transition.routine);
        transition.routine.Dispose();
        return true;
    }

    readonly record struct Transition(float start, ITracker tracker, IDisposable routine);
}
