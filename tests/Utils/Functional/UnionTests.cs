/*
 * Covers the types that hold one of several values (Either, Ior, the stored OneOf) and the
 * serialized forms of them and of Option. The first tests build values in code and check sides,
 * hashes and error messages. The later ones let TestHost build a script from a text template,
 * whose keys match the private field names, and then read the values through the public members.
 * The small script classes at the end exist to give those templates something to fill.
 */
using Tovoland.Services.Collections;

namespace Tovoland.Utils.Tests;

public sealed class UnionTests
{
    [Fact]
    public void TheSidesOfAnEitherStayApartEvenWithOneType()
    {
        // With int on both sides the argument name is what picks the side, and the implicit
        // conversion used in the next test could not tell them apart.
        Either<int, int> left = new(left: 7), right = new(right: 7);

        Assert.NotEqual(left, right);
        // 394 is 397 ^ 7, so the left hash is (397 ^ 7) * 397 while the right one is the bare 7.
        // The exact numbers are pinned, so another way of combining the fields fails here.
        Assert.Equal([394 * 397, 7], [left.GetHashCode(), right.GetHashCode()]);
        Assert.Equal("Left(8) Right(7)", $"{left.MapLeft(n => n + 1)} {right.MapLeft(n => n + 1)}");
        Assert.Equal("Left(7) Right(8)", $"{left.MapRight(n => n + 1)} {right.MapRight(n => n + 1)}");
        Assert.Equal([right, left], [left.FlatMapLeft(_ => right), right.FlatMapRight(_ => left)]);
        Assert.Equal((true, 7, false, 0), (left.LeftValueOut(out var held), held, left.RightValueOut(out var no), no));
        // A default Either counts as a right one that holds the default value, hence Some(0) and
        // not None.
        Assert.Equal(Some.a(0), default(Either<int, int>).RightValue());
    }

    [Fact]
    public void AskingForTheWrongSideNamesTheOtherValue()
    {
        Either<string, int> right = 3, left = "oops";

        Assert.Equal(
            "Should be left value, but was right(3",
            Assert.Throws<Exception>(() => right.GetLeftOrThrow()).Message);
        Assert.Equal(
            "Should be right value, but was left(oops",
            Assert.Throws<Exception>(() => left.GetRightOrThrow()).Message);
    }

    [Fact]
    public void BothValuesOfAnIorAreThereButNeitherAlone()
    {
        var both = Ior<int, int>.Both(1, 2);

        Assert.Equal("Some(1) Some(2) None None", $"{both.Left()} {both.Right()} {both.OnlyLeft()} {both.OnlyRight()}");
        // With both values present FoldLeft prefers the left function; the right one is for an Ior
        // without a left value.
        Assert.Equal("left", both.FoldLeft(_ => "left", _ => "right"));
        Assert.Equal("Both(-1, 2) Right(2)", $"{both.MapLeft(n => -n)} {Ior<int, int>.Right(2).MapLeft(n => -n)}");
    }

    [Fact]
    public void StoredFormsComeFromTemplates()
    {
        using var host = new TestHost();

        var stored = host.Build("""
            StoredUnions:
              chance: { _isSome: true, _value: { _value: 0.5 } }
              leftover: { _value: old }
              either: { _isRight: false, _left: 4, _right: kept }
              oneOf: { _case: C, _b: bee, _c: true }
              broken: { __case: 3 }
              wait: { _seconds: 90 }
            """).Require<StoredUnions>();

        Assert.Equal("SerializedOption<Percentage>(50%)", stored.chance.ToString());
        Assert.Empty(stored.chance.BlacklistedValidationFields());
        // The template sets _value but not _isSome, so the option is empty, yet the leftover text
        // still takes part in equality and sets it apart from a fresh one.
        Assert.True(stored.leftover.value.isNone && stored.leftover != new SerializedOptionString());
        Assert.Equal(["_value"], stored.leftover.BlacklistedValidationFields());
        Assert.Equal("1m 30s", stored.wait.ToString());

        Assert.Equal("Left(4) C(True)", $"{stored.either.value} {stored.oneOf.value}");
        stored.either.ChangeVariant();
        // Two steps lead from C round to A and on to B, and B shows the bee that was stored all
        // along, as a change of variant leaves the field values alone.
        stored.oneOf.ChangeVariant();
        stored.oneOf.ChangeVariant();
        Assert.Equal("Right(kept) B(bee)", $"{stored.either.value} {stored.oneOf.value}");
        Assert.Equal(["_left"], stored.either.BlacklistedValidationFields());
        Assert.Equal(["_a", "_c"], stored.oneOf.BlacklistedValidationFields());

        // No Ior case has the number 3, which only stored data or a cast can produce. OnlyLeft
        // answers None for it, while Left throws and carries the number along.
        Assert.True(stored.broken.OnlyLeft().isNone);
        Assert.Equal((Ior.Case)3, Assert.Throws<ExhaustiveMatchException>(() => stored.broken.Left()).value);
    }

    [Fact]
    public void SlotsStoredByReferenceKeepTheTypeOfWhatTheyHold()
    {
        using var host = new TestHost();

        // The fields are declared as IShape, so the !StoredSquare tag has to name the concrete
        // type to create.
        var stored = host.Build("""
            StoredShapes:
              maybe: { _isSome: true, _value: !StoredSquare { side: 2 } }
              named: { _pairs: [{ _key: big, _value: !StoredSquare { side: 9 } }] }
            """).Require<StoredShapes>();

        Assert.Equal(2, Assert.IsType<StoredSquare>(stored.maybe.value.unsafeGet).side);
        Assert.Equal(9, Assert.IsType<StoredSquare>(stored.named.dictionary["big"]).side);
    }

    interface IShape;

    sealed class StoredSquare : IShape
    {
        public int side;
    }

    sealed class StoredShapes : Script
    {
        public SerializedOptionReference<IShape> maybe = new();
        public SerializableDictionaryValueReference<string, IShape> named = new();
    }

    sealed class StoredUnions : Script
    {
        public SerializedOption<Percentage> chance = new();
        public SerializedOptionString leftover = new();
        public SerializedEither<int, string> either = new();
        public SerializedOneOf<int, string, bool> oneOf = new();
        public Ior<int, int> broken;
        public Duration wait = null!;
    }
}
