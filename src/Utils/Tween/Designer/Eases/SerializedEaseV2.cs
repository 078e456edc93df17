namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>
/// The ease of a designer tweener: a named one, or a complex one with parameters. It caches the resolved ease in
/// itself, so keep it in a field that is not read-only, and do not read it through a copy.
/// </summary>
public struct SerializedEaseV2 : Invalidatable, IValidationFieldsBlacklist
{
    /// <summary>An ease with parameters. Each read of <see cref="ease"/> makes a new one.</summary>
    public interface IComplexSerializedEase
    {
        string? easeName { get; }
        Ease ease { get; }

        void invalidate() { }
    }

    bool _isComplex;
    SimpleSerializedEase _simple;
    IComplexSerializedEase? _complex;
    Ease? _ease;

    public SerializedEaseV2(SimpleSerializedEase simple) => _simple = simple;

    public SerializedEaseV2(IComplexSerializedEase complex) => (_isComplex, _complex) = (true, complex);

    public Ease ease => _ease ??= _isComplex ? _complex.Required().ease : _simple.toEase();

    public readonly bool isComplex => _isComplex;
    public readonly bool isSimple => !_isComplex;

    public void invalidate()
    {
        _ease = null;
        _complex?.invalidate();
    }

    public void complexChanged()
    {
        if (isSimple)
            _complex = null;
    }

    public readonly string[] BlacklistedValidationFields() => [_isComplex ? nameof(_simple) : nameof(_complex)];

    public override readonly string ToString() => _isComplex ? _complex?.easeName ?? "not set" : _simple.ToString();
}
