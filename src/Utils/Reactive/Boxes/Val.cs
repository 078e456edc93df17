namespace Quarn.core.reactive;

/// <summary>A value that is computed anew at every read.</summary>
public sealed class Val<TA>(Func<TA> get) : IVal<TA>
{
    public TA value => get();
}

/// <summary>Makes a <see cref="Val{TA}"/> without naming its type.</summary>
public static class Val
{
    public static Val<TA> A<TA>(Func<TA> get) => new(get);
}
