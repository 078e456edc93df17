/*
 * Stores the fraction and converts to and from percent only in value100, which the slider property
 * and the text form use. Arithmetic and comparisons work on the raw fraction. As a mutable struct
 * it is copied on assignment, so setting value100 changes only the variable it is set on.
 */
using TovoAnalyzer;

namespace Tovoland.Services.Functional;

/// <summary>A fraction that people read in percent: 0.25 is 25%. It is never clamped.</summary>
[GenConstructor, GenEquals]
public struct Percentage(float _value) : IEquatable<Percentage>
{
    [PublicAccessor] float _value = _value;

    public readonly float value => _value;

    /// <summary>
    /// Setting 25 stores 0.25; values below 0 or above 100 are taken as they are.
    /// </summary>
    public float value100
    {
        readonly get => _value * 100;
        set => _value = value / 100;
    }

    public float value100Slider
    {
        readonly get => value100;
        set => value100 = value;
    }

    /// <summary>Whether a chance of this size comes up. Every read draws anew.</summary>
    public readonly bool checkRandomChance => Rng.Value < _value;

    /// <summary>
    /// A sum may pass the whole: 0.75 + 0.5 gives 1.25, shown as 125%.
    /// </summary>
    public static Percentage operator +(Percentage a, Percentage b) => new(a._value + b._value);
    public static Percentage operator -(Percentage a, Percentage b) => new(a._value - b._value);
    public static bool operator >(Percentage a, Percentage b) => a._value > b._value;
    public static bool operator <(Percentage a, Percentage b) => a._value < b._value;
    public static bool operator >=(Percentage a, Percentage b) => a._value >= b._value;
    public static bool operator <=(Percentage a, Percentage b) => a._value <= b._value;
    public static bool operator ==(Percentage left, Percentage right) => left.Equals(right);
    public static bool operator !=(Percentage left, Percentage right) => !left.Equals(right);

    public readonly bool Equals(Percentage other) => _value.Equals(other._value);

    public override readonly bool Equals(object? obj) => obj is Percentage other && Equals(other);

    public override readonly int GetHashCode() => RecordForms.HashFirst(_value);

    /// <summary>
    /// Seven significant digits hide most of the noise that multiplying a float by 100 can bring.
    /// </summary>
    public override readonly string ToString() => Invariant($"{value100:G7}%");
}
