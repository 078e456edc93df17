namespace Quarn.core.reactive;

/// <summary>Operations on reactive references.</summary>
public static class RxRefOps
{
    public static IRxVal<TA> AsVal<TA>(this IRxRef<TA> rxRef) => rxRef;
}
