namespace Quarn.core.reactive;

/// <summary>Has a version that changes whenever its value does, and at no other time.</summary>
public interface IRxVersioned
{
    RxVersion version { get; }
}
