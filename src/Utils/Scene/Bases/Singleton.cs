namespace Tovoland.Services.Utils;

/// <summary>A plain object that is made on the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    static Singleton() => Statics.OnReset(() => instance = null);

    public static T Instance => instance ??= new();
}
