/*
 * Finds a method by name on an object's type and its bases, and calls the overload that suits the
 * argument. Discover lists the candidates by reflection, Overloads keeps that list for each type
 * and name, and Choose picks from it. CanCall takes the same path without calling, so DelayedCalls
 * can refuse a name when it is asked for.
 */
using System.Reflection;

namespace Tovoland.Platform;

/// <summary>Calls methods by name, public or not: messages, delayed calls, tween callbacks and clip events.</summary>
public static class Dispatcher
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), Overload[]> cache = [];

    public static bool CanCall(object target, string method, object? argument = null) =>
        Choose(Overloads(target.GetType(), method), argument) is not null;

    /// <summary>
    /// Calls the overload that takes the argument, or else the one that takes none, or else nothing.
    /// An exception from the method is logged.
    /// </summary>
    public static void TryCall(object target, string method, object? argument = null)
    {
        if (Choose(Overloads(target.GetType(), method), argument) is not { } overload)
            return;
        try
        {
            if (overload.Parameter is null)
                overload.Invoker.Invoke(target);
            else
                overload.Invoker.Invoke(target, argument);
        }
        catch (Exception exception)
        {
            Guard.Caught(exception, target as SceneObject);
        }
    }

    /// <summary>
    /// A null argument is an instance of nothing, so it goes to a method without a parameter, and
    /// failing that to one that takes a reference type. With 5, Hit(int) wins over Hit(); with a
    /// string, Hit() is called.
    /// </summary>
    static Overload? Choose(Overload[] overloads, object? argument)
    {
        Overload? plain = null, nullable = null;
        foreach (var overload in overloads)
        {
            if (overload.Parameter is null)
                plain ??= overload;
            else if (overload.Parameter.IsInstanceOfType(argument))
                return overload;
            else if (argument is null && !overload.Parameter.IsValueType)
                nullable ??= overload;
        }

        return plain ?? nullable;
    }

    static Overload[] Overloads(Type type, string name)
    {
        if (!cache.TryGetValue((type, name), out var overloads))
            cache[(type, name)] = overloads = [.. Discover(type, name)];
        return overloads;
    }

    static IEnumerable<Overload> Discover(Type type, string name)
    {
        // Climbs from the type to its bases, because a base's private methods show only on the
        // type that declares them. Derived methods come first, and Choose keeps the first of
        // equals.
        for (var owner = type; owner is not null; owner = owner.BaseType)
            foreach (var method in owner.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>())
                if (!method.IsGenericMethod && method.GetParameters() is { Length: <= 1 } parameters)
                    yield return new(MethodInvoker.Create(method), parameters.FirstOrDefault()?.ParameterType);
    }

    sealed record Overload(MethodInvoker Invoker, Type? Parameter);
}
