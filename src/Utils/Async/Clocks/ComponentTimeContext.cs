namespace Quarn.core.async;

/// <summary>A clock whose delays run on a given script, or on the hidden host when there is none.</summary>
public sealed class ComponentTimeContext : IEngineTimeContext
{
    readonly Func<TimeSpan> _passedSinceStartup;
    readonly Script? maybeBehaviour;

    public ComponentTimeContext(Func<Duration> passedSinceStartup, Script? maybeBehaviour = null)
        : this(maybeBehaviour, () => passedSinceStartup().ToTimeSpan) { }

    ComponentTimeContext(Script? maybeBehaviour, Func<TimeSpan> passedSinceStartup) =>
        (this.maybeBehaviour, _passedSinceStartup) = (maybeBehaviour, passedSinceStartup);

    public TimeSpan passedSinceStartup => _passedSinceStartup();

    /// <summary>
    /// A pending delay reads its clock in every frame, so the engine's clocks make no <see cref="Duration"/>.
    /// </summary>
    internal static ComponentTimeContext Of(TimeScale clock) => new(null, () => Duration.SpanOf(clock.Now()));

    public IRoutine After(TimeSpan duration, Action action) => ASync.WithDelay(duration, action, this, maybeBehaviour);

    IDisposable ITimeContext.After(TimeSpan duration, Action action) => After(duration, action);

    public ComponentTimeContext WithBehaviour(Script host) => new(host, _passedSinceStartup);
}
