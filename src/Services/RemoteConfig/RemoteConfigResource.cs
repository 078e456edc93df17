namespace Tovoland.Services.Bindings;

/// <summary>The packaged document of remote-configuration defaults.</summary>
public static class RemoteConfigResource
{
    public static TextFile resource => Assets.Require<TextFile>("Builder-Generated/RemoteConfigData");
}
