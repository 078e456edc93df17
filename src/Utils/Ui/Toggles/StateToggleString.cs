namespace Tovoland.Services.Utils;

/// <summary>A toggle over the names that its template lists.</summary>
public sealed class StateToggleString : StateToggleBase<string>
{
    string[] _variants = [];

    public override IReadOnlyList<string> values => _variants;

    public override string DisplayName(string e) => e;

    public override int SerializedIndex(string e) => Array.IndexOf(_variants, e);
}
