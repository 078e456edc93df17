/*
 * Lets callers work with an either without testing its side themselves. The maps and folds check
 * isLeft and call only the function for the held side. The maps move a value on the other side
 * unchanged into a new either, which is how a left travels through a chain of MapRight and
 * FlatMapRight calls. LeftValueOut and RightValueOut rest on ValueOut, while LeftValue and
 * RightValue give an empty option for the side not held.
 */
namespace Tovoland.Services.Functional;

/// <summary>Making, reading and transforming the two sides of an <see cref="Either{TLeft,TRight}"/>.</summary>
public static class Either
{
    /// <summary>
    /// The example parameter is not read; it only lets the compiler infer the type of the missing
    /// side.
    /// </summary>
    public static Either<L, R> AsLeft<L, R>(this L left, R? exampleRight) => new(left: left);

    public static Either<L, R> AsRight<L, R>(this R right, L? exampleLeft) => new(right: right);

    extension<TLeft, TRight>(Either<TLeft, TRight> either)
    {
        // The exception text quotes the right value that was held instead.
        public TLeft GetLeftOrThrow() => either.isLeft
            ? either.unsafeGetLeft
            : throw new Exception(Invariant($"Should be left value, but was right({either.unsafeGetRight}"));

        public TRight GetRightOrThrow() => either.isRight
            ? either.unsafeGetRight
            : throw new Exception(Invariant($"Should be right value, but was left({either.unsafeGetLeft}"));

        // ValueOut answers for the right side, hence the negation; on false the value written is
        // the default.
        public bool LeftValueOut(out TLeft value) => !either.ValueOut(out value, out _);

        public bool RightValueOut(out TRight value) => either.ValueOut(out _, out value);

        /// <summary>Writes both sides and tells whether the right one is held.</summary>
        public bool ValueOut(out TLeft left, out TRight right)
        {
            left = either.unsafeGetLeft;
            right = either.unsafeGetRight;
            return either.isRight;
        }

        // The left slot is read even for a right, but that only yields a default, which Opt drops.
        public Option<TLeft> LeftValue() => either.isLeft.Opt(either.unsafeGetLeft);

        public Option<TRight> RightValue() => either.isRight.Opt(either.unsafeGetRight);

        public C Fold<C>(Func<TLeft, C> ifLeft, Func<TRight, C> ifRight) =>
            either.isLeft ? ifLeft(either.unsafeGetLeft) : ifRight(either.unsafeGetRight);

        public void VoidFold(Action<TLeft> ifLeft, Action<TRight> ifRight)
        {
            if (either.isLeft)
                ifLeft(either.unsafeGetLeft);
            else
                ifRight(either.unsafeGetRight);
        }

        public void VoidFold<Data>(Data data, Action<TLeft, Data> ifLeft, Action<TRight, Data> ifRight)
        {
            if (either.isLeft)
                ifLeft(either.unsafeGetLeft, data);
            else
                ifRight(either.unsafeGetRight, data);
        }

        public Either<C, TRight> MapLeft<C>(Func<TLeft, C> mapper) =>
            either.isLeft ? new(left: mapper(either.unsafeGetLeft)) : new(right: either.unsafeGetRight);

        public Either<TLeft, C> MapRight<C>(Func<TRight, C> mapper) =>
            either.isLeft ? new(left: either.unsafeGetLeft) : new(right: mapper(either.unsafeGetRight));

        // The mapper may itself return a right, so a left can be recovered here; MapLeft can only
        // replace it by another left.
        public Either<C, TRight> FlatMapLeft<C>(Func<TLeft, Either<C, TRight>> mapper) =>
            either.isLeft ? mapper(either.unsafeGetLeft) : new(right: either.unsafeGetRight);

        public Either<TLeft, C> FlatMapRight<C>(Func<TRight, Either<TLeft, C>> mapper) =>
            either.isLeft ? new(left: either.unsafeGetLeft) : mapper(either.unsafeGetRight);
    }
}
