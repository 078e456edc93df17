namespace Tovoland.Services.Functional;

/// <summary><c>None._</c> converts to the empty option of whatever type is asked for.</summary>
public sealed class None
{
    public static readonly None _ = new();
}
