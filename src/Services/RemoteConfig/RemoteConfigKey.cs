namespace Tovoland.Services.Bindings;

/// <summary>Names a value that the packaged defaults hold.</summary>
public readonly record struct RemoteConfigKey(string key)
{
    public override string ToString() => key;
}

/// <summary>Names a value that may be absent.</summary>
public readonly record struct RemoteConfigKeyOptional(string key)
{
    public override string ToString() => key;
}
