namespace Tovoland.Platform;

/// <summary>An event of an outside service, as a value that can be handed on.</summary>
public sealed class Signal<T>
{
    public event Action<T>? Raised;

    public void Raise(T news) => Raised?.Invoke(news);
}
