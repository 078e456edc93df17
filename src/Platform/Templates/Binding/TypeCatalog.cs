using System.Reflection;

namespace Tovoland.Platform;

/// <summary>The types that data files can name: those of the program and of our libraries beside it.</summary>
static class TypeCatalog
{
    static readonly ILookup<string, Type> byName = Discover().ToLookup(type => type.Name.Split('`')[0]);
    static readonly Dictionary<(string, Type), Type> resolved = [];

    public static IEnumerable<Type> Implementing(Type contract) =>
        byName.SelectMany(types => types).Where(contract.IsAssignableFrom).OrderBy(type => type.FullName);

    /// <summary>
    /// The one type of that name that fits a slot. Where several do, the name is given with its namespace or outer
    /// class, or with the end of it.
    /// </summary>
    public static Type Resolve(string name, Type slot, DataNode at)
    {
        if (resolved.TryGetValue((name, slot), out var known))
            return known;
        var fitting = byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => $".{DottedName(type)}".EndsWith($".{name}", StringComparison.Ordinal))
            .Select(type => Close(type, slot))
            .Where(slot.IsAssignableFrom)
            .OfType<Type>()
            .ToArray();
        return resolved[(name, slot)] = fitting switch
        {
            [var only] => only,
            [] => throw at.Error($"There is no kind of {slot.Name} named '{name}'."),
            _ => Array.Find(fitting, type => DottedName(type) == name)
                ?? throw at.Error($"'{name}' could be {string.Join(" or ", fitting.Select(DottedName))}."),
        };
    }

    static string DottedName(Type type) => type.FullName!.Split('`')[0].Replace('+', '.');

    static Type? Close(Type type, Type slot) =>
        !type.IsGenericTypeDefinition ? type
        : type.GetGenericArguments().Length == slot.GenericTypeArguments.Length
            ? type.MakeGenericType(slot.GenericTypeArguments)
        : null;

    static IEnumerable<Type> Discover()
    {
        var program = Assembly.GetEntryAssembly() ?? typeof(TypeCatalog).Assembly;
        return OurLibraries.In(AppContext.BaseDirectory)
            .Concat(OurLibraries.NamedBy(program))
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Select(name => Assembly.Load(name))
            .Append(program)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && !type.Name.StartsWith('<'));
    }
}
