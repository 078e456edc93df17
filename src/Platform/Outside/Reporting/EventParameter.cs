using System.Globalization;

namespace Tovoland.Platform;

/// <summary>A named text, whole number or fraction that goes with an analytics event.</summary>
public readonly record struct EventParameter(string Name, object? Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={Value}");
}
