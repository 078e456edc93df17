using System.Globalization;

namespace Tovoland.Platform;

/// <summary>
/// Where a remote-configuration value came from; static means that the service knows nothing of the key.
/// </summary>
public enum ValueSource
{
    Static,
    Remote,
    Default,
}

/// <summary>A remote-configuration value. It travels as text, and a conversion that does not fit throws.</summary>
public readonly record struct RemoteValue(ValueSource Source, string Text)
{
    public bool ToBool() => Text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(Text),
    };

    public long ToLong() => long.Parse(Text, CultureInfo.InvariantCulture);
}
