namespace Quarn.core.reactive;

/// <summary>A mutable box.</summary>
public sealed class Ref<TA>(TA value) : IRef<TA>
{
    public TA value { get; set; } = value;
}

/// <summary>Makes a <see cref="Ref{TA}"/> without naming its type.</summary>
public static class Ref
{
    public static Ref<TA> A<TA>(TA value) => new(value);
}
