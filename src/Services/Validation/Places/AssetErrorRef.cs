/*
 * Names the asset and path in its text, and gives the asset itself as context.
 */
namespace Validation;

/// <summary>A place in an asset.</summary>
public sealed record AssetErrorRef(IAsset asset, string path) : IErrorRef
{
    public string AsString() => $"[AssetName={asset}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(asset);
}
