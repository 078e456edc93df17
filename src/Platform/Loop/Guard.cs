namespace Tovoland.Platform;

/// <summary>
/// The boundary around a callback: an exception ends that one call and is logged, and the loop goes on.
/// </summary>
public static class Guard
{
    public static void Run(Action callback) => Run(callback, static callback => callback());

    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Terminal.Exception(exception, target as SceneObject);
        }
    }
}
