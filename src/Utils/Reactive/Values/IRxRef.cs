namespace Quarn.core.reactive;

/// <summary>A reactive value that can be set. Setting an equal value does nothing.</summary>
public interface IRxRef<TA> : IRxVal<TA>, IRef<TA>
{
    new TA value { get; set; }
}
