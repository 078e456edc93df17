namespace Tovoland.Platform;

/// <summary>Lends out empty lists for the length of a call, so that per-frame work leaves no garbage.</summary>
public static class Scratch<T>
{
    static readonly Stack<List<T>> idle = new();

    public static Lease Rent(out List<T> list) => new(list = idle.TryPop(out var spare) ? spare : []);

    /// <summary>Gives the list back when disposed.</summary>
    public readonly struct Lease(List<T> list) : IDisposable
    {
        public void Dispose()
        {
            list.Clear();
            idle.Push(list);
        }
    }
}
