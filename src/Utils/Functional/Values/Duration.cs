/*
 * Wraps a number of seconds in an immutable object that compares, adds, hashes and prints itself.
 * Times come in from TimeSpan through the implicit conversion and go back through ToTimeSpan.
 * Equality and hash rest on the same single field, so they must change together.
 */
using TovoAnalyzer;

namespace Tovoland.Services.Utils;

/// <summary>A span of time in seconds, with a short text form for log lines.</summary>
[GenConstructor, GenEquals, GenDiffs]
public sealed class Duration(float _seconds) : IEquatable<Duration>
{
    const float Minute = 60;
    const float Hour = 60 * Minute;
    const float Day = 24 * Hour;

    readonly float _seconds = _seconds;

    public float totalSeconds => _seconds;

    /// <summary>
    /// A half rounds away from zero: 0.0625 seconds are 62.5 ms and give 63.
    /// </summary>
    public TimeSpan ToTimeSpan => SpanOf(_seconds);

    /// <summary>Rounded to the nearest whole millisecond.</summary>
    public static TimeSpan SpanOf(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero));

    /// <summary>
    /// Narrowing to float keeps about seven significant digits, so long spans lose their fine part.
    /// </summary>
    public static implicit operator Duration(TimeSpan span) => new((float)span.TotalSeconds);

    public static Duration operator +(Duration a, Duration b) => new(a._seconds + b._seconds);
    public static bool operator >(Duration a, Duration b) => a._seconds > b._seconds;
    public static bool operator <(Duration a, Duration b) => a._seconds < b._seconds;
    public static bool operator >=(Duration a, Duration b) => a._seconds >= b._seconds;
    public static bool operator <=(Duration a, Duration b) => a._seconds <= b._seconds;
    public static bool operator ==(Duration? left, Duration? right) => Equals(left, right);
    public static bool operator !=(Duration? left, Duration? right) => !Equals(left, right);

    /// <summary>
    /// float.Equals treats NaN as equal to itself, which the == of floats does not.
    /// </summary>
    public bool Equals(Duration? other) => other is not null && _seconds.Equals(other._seconds);

    public override bool Equals(object? obj) => Equals(obj as Duration);

    public override int GetHashCode() => RecordForms.HashFirst(_seconds);

    /// <summary>
    /// From a minute up it shows two units, the first whole and the second as the remainder: 3725
    /// seconds give 1 hour and 125 / 60 minutes, so "1h 2.1m". Negative spans fall into the first
    /// arm and stay in seconds.
    /// </summary>
    public override string ToString() => _seconds switch
    {
        < Minute => Invariant($"{_seconds:0.#}s"),
        < Hour => Invariant($"{MathF.Floor(_seconds / Minute):0.#}m {_seconds % Minute:0.#}s"),
        < Day => Invariant($"{MathF.Floor(_seconds / Hour):0.#}h {_seconds % Hour / Minute:0.#}m"),
        _ => Invariant($"{MathF.Floor(_seconds / Day):0.#}d {_seconds % Day / Hour:0.#}h"),
    };

    public Duration DeepCopy() => new(_seconds);

    public IEnumerable<string> GetDiff(Duration? other) =>
        other is null ? [RecordForms.NullDiff] : RecordForms.Diff(nameof(_seconds), _seconds, other._seconds);
}
