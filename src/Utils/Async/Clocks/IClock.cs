namespace Quarn.core.async;

/// <summary>Tells the time.</summary>
public interface IClock
{
    TimeSpan passedSinceStartup { get; }
}
