namespace Tovoland.Platform;

/// <summary>A class or an object across the bridge, held until it is disposed. A class has static members.</summary>
public interface IAndroidObject : IDisposable
{
    T Get<T>(string field);

    T Call<T>(string method, params object?[] arguments);
}
