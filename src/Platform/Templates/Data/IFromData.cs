namespace Tovoland.Platform;

/// <summary>A type with a notation of its own in data files.</summary>
public interface IFromData<T> where T : IFromData<T>
{
    static abstract T Read(DataNode data);
}
