using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Platform;

/// <summary>The one test for "destroyed". It also works on a component that is held through an interface.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not (null or SceneObject { IsDestroyed: true });

    /// <summary>The value, or null when it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
