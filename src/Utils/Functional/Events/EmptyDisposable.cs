namespace Tovoland.Services.Functional;

/// <summary>The handle of a subscription that ran at once or was never kept.</summary>
public sealed class EmptyDisposable : IDisposable
{
    public static readonly EmptyDisposable instance = new();

    EmptyDisposable() { }

    public void Dispose() { }
}
