namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>The ease of a tweener of the first form: a named one, or one that a component makes.</summary>
public sealed class SerializedEase : Invalidatable, IValidationFieldsBlacklist
{
    bool _isComplex;
    SimpleSerializedEase _simple;
    ComplexSerializedEase? _complex;
    Ease? _ease;

    public SerializedEase(SimpleSerializedEase simple) => _simple = simple;

    public SerializedEase(ComplexSerializedEase complex) => (_isComplex, _complex) = (true, complex);

    public Ease ease => _ease ??= _isComplex ? _complex.Required().ease : _simple.toEase();

    public bool IsComplex => _isComplex;
    public bool isSimple => !_isComplex;

    public void invalidate()
    {
        _ease = null;
        _complex.IfAlive()?.invalidate();
    }

    public void complexChanged() => _complex = _isComplex ? _complex : null;

    public string[] BlacklistedValidationFields() => [_isComplex ? nameof(_simple) : nameof(_complex)];

    public override string ToString() => _isComplex ? _complex.IfAlive()?.easeName ?? "not set" : _simple.ToString();
}
