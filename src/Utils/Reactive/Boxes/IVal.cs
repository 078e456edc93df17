namespace Quarn.core.reactive;

/// <summary>A value that can be read.</summary>
public interface IVal<out TA>
{
    TA value { get; }
}
