namespace Tovoland.Services.Functional;

/// <summary>
/// Holds one of two values, by custom a failure on the left or a result on the right. The side that is not held
/// has its default value, and the default value of the whole is a right.
/// </summary>
public readonly struct Either<TLeft, TRight> : IEquatable<Either<TLeft, TRight>>
{
    public readonly TLeft unsafeGetLeft = default!;
    public readonly TRight unsafeGetRight = default!;

    public Either(TLeft left)
    {
        unsafeGetLeft = left;
        isLeft = true;
    }

    public Either(TRight right) => unsafeGetRight = right;

    public bool isLeft { get; }
    public bool isRight => !isLeft;

    public static implicit operator Either<TLeft, TRight>(TLeft left) => new(left: left);
    public static implicit operator Either<TLeft, TRight>(TRight right) => new(right: right);

    public static bool operator ==(Either<TLeft, TRight> left, Either<TLeft, TRight> right) => left.Equals(right);
    public static bool operator !=(Either<TLeft, TRight> left, Either<TLeft, TRight> right) => !left.Equals(right);

    public bool Equals(Either<TLeft, TRight> other) => isLeft == other.isLeft && (isLeft
        ? EqualityComparer<TLeft>.Default.Equals(unsafeGetLeft, other.unsafeGetLeft)
        : EqualityComparer<TRight>.Default.Equals(unsafeGetRight, other.unsafeGetRight));

    public override bool Equals(object? obj) => obj is Either<TLeft, TRight> other && Equals(other);

    public override int GetHashCode() =>
        RecordForms.HashNext(RecordForms.HashNext(isLeft.GetHashCode(), unsafeGetLeft), unsafeGetRight);

    public override string ToString() =>
        isLeft ? Invariant($"Left({unsafeGetLeft})") : Invariant($"Right({unsafeGetRight})");
}
