namespace Tovoland.Services.Utils;

/// <summary>A toggle over the assets that its template lists, one of which may be no asset at all.</summary>
public sealed class StateToggleAssetOpt<T> : StateToggleBase<SerializedOption<T>> where T : class
{
    SerializedOption<T>[] _variants = [];

    public override IReadOnlyList<SerializedOption<T>> values => _variants;

    public override string DisplayName(SerializedOption<T> e) =>
        e.value.isNone ? "none" : AssetOf(e)?.ToString() ?? "null";

    public override int SerializedIndex(SerializedOption<T> e) =>
        Array.FindIndex(_variants, variant => AssetOf(variant) == AssetOf(e));

    static T? AssetOf(SerializedOption<T> option) => option.value.ValueOut(out var asset) ? asset.IfAlive() : null;
}
