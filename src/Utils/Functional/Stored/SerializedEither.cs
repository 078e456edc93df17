namespace Tovoland.Services.Functional;

/// <summary>An either in the form in which templates store it. A new one is a right.</summary>
public class SerializedEither<L, R> : IValidationFieldsBlacklist
{
    bool _isRight = true;
    R _right = default!;
    L _left = default!;

    public SerializedEither() { }

    public SerializedEither(L l) => (_isRight, _left) = (false, l);

    public SerializedEither(R r) => _right = r;

    public SerializedEither(Either<L, R> e) => _isRight = e.ValueOut(out _left, out _right);

    public Either<L, R> value => _isRight ? new(right: _right) : new(left: _left);

    public string nameOfLeft => typeof(L).Name;
    public string nameOfRight => typeof(R).Name;

    public static implicit operator Either<L, R>(SerializedEither<L, R> stored) => stored.value;

    /// <summary>Switches sides; both slots keep their contents.</summary>
    public void ChangeVariant() => _isRight = !_isRight;

    public string[] BlacklistedValidationFields() => [_isRight ? nameof(_left) : nameof(_right)];
}
