namespace Tovoland.Services.Utils;

/// <summary>The callback of the component runner whose type is only known at run time.</summary>
public static class ComponentRunnerDelegate2
{
    public delegate void Run(Component component);
}
