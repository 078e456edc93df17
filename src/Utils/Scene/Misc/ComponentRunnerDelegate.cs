namespace Tovoland.Services.Utils;

/// <summary>The callback of the component runners, and the list that all their searches for one type share.</summary>
public static class ComponentRunnerDelegate<T>
{
    public delegate void Run(T component);

    public static readonly List<T> List = [];

    static ComponentRunnerDelegate() => Statics.OnReset(List.Clear);
}
