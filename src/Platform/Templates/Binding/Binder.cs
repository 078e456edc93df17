/*
 * Turns a data node into an object of the type that a slot asks for. Read deals with null,
 * nullable slots and faults, then Convert tries the possible forms in a fixed order, from
 * collections down to records. Items, keys and members come back through Read, so a fault is tied
 * to the innermost node that caused it. The scope serves only to follow references; without one, a
 * reference is itself a fault.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tovoland.Platform;

/// <summary>Turns data into values of the types that ask for it. Paths to nodes are resolved from the scope.</summary>
sealed partial class Binder(BuiltNode? scope)
{
    const string TemplateKind = "template";

    /// <summary>A record that is given key by key starts from the slot's current value.</summary>
    public object? Read(DataNode data, Type slot, object? current = null)
    {
        try
        {
            // A boxed int? is just a boxed int, so reading the underlying type is enough.
            return data.IsNull ? null : Convert(data, Nullable.GetUnderlyingType(slot) ?? slot, current);
        }
        catch (Exception exception) when (exception is not DataException)
        {
            throw Blame(data, exception);
        }
    }

    /// <summary>
    /// A fault that names its own place, such as that of a drawing with the line in its own file, keeps its words;
    /// only the wrappers of a call made by reflection are looked through.
    /// </summary>
    static DataException Blame(DataNode data, Exception exception) =>
        exception.GetBaseException() as DataException
        ?? exception.InnerException as DataException
        ?? data.Error(Unwrapped(exception).Message, exception);

    /// <summary>
    /// Recurses because wrappers nest: a call by reflection can fail in a static constructor, which
    /// puts one wrapper inside the other.
    /// </summary>
    static Exception Unwrapped(Exception exception) =>
        exception is TargetInvocationException or TypeInitializationException && exception.InnerException is { } inner
            ? Unwrapped(inner)
            : exception;

    /// <summary>
    /// The order matters. Collections come before kinds, so that a lone tagged value in a list slot
    /// becomes a list of one and its tag is applied to the element. The template kind comes before
    /// the type catalog, which would look for a type of that name.
    /// </summary>
    object? Convert(DataNode data, Type type, object? current)
    {
        if (ReadCollection(data, type) is { } collection)
            return collection;
        if (data.Kind == TemplateKind)
            return Pick(Assets.Require<Template>(Text(data)).Prototype, type, data);
        // The kind is removed, or the recursion would resolve it forever. The current value is
        // dropped, since it may be of another type than the one named.
        if (data.Kind is { } kind)
            return Convert(data with { Kind = null }, TypeCatalog.Resolve(kind, type, data), current: null);
        if (data is DataScalar scalar && ReadScalar(scalar, type) is { } simple)
            return simple;
        if (type.GetInterface(typeof(IFromData<>).Name) is not null)
            return CallGeneric(nameof(ReadOwnNotation), type, data);
        if (data is DataScalar path && (type.IsInterface || type.IsAssignableTo(typeof(SceneObject))))
            return Resolve(path, type);
        return ReadRecord(data, type, current);
    }

    /// <summary>
    /// Null means that the type has no scalar form here, and lets Convert go on to the type's own
    /// notation, references and records.
    /// </summary>
    static object? ReadScalar(DataScalar data, Type type)
    {
        var text = data.Text;
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var value) ? value : throw data.Error($"{type.Name} has no '{text}'.");
        // "-.inf" becomes "-Infinity", which the invariant culture can parse. A number out of
        // range, such as 300 for a byte, throws, and Read turns that into a fault at this node.
        if (type.IsPrimitive || type == typeof(decimal))
            return System.Convert.ChangeType(text.Replace(".inf", "Infinity"), type, CultureInfo.InvariantCulture);
        // The cast to object lets each branch box its own type, as the slot needs exactly that
        // one.
        if (type == typeof(Color) || type == typeof(Color32))
            return type == typeof(Color) ? Color.Parse(text) : (object)(Color32)Color.Parse(text);
        if (type == typeof(object))
            return data.IsQuoted ? text : Guess(text);
        if (type.IsAssignableTo(typeof(IAsset)))
            return CallGeneric(nameof(LoadAsset), type, text);
        return null;
    }

    /// <summary>
    /// The narrowest reading wins: "12" gives an int and "1.5" a float, while "3000000000"
    /// overflows an int and so becomes a float.
    /// </summary>
    static object Guess(string text) =>
        bool.TryParse(text, out var flag) ? flag
        : int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : text;

    /// <summary>A single value stands for a list of one.</summary>
    object? ReadCollection(DataNode data, Type type)
    {
        var arguments = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        if (arguments.Length == 2 && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(arguments)))
            return ReadDictionary(data.AsMap(), arguments[0], arguments[1]);
        // Null sends other types with one type argument, such as a generic class of the game, on
        // to the later forms in Convert.
        if (arguments is not [var element] || !IsStandardCollection(type))
            return null;

        // Blank data gives an empty collection, not a list of one blank item.
        var items = data is DataList list ? list.Items : data.IsBlank ? [] : [data];
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        // A slot of IReadOnlyList<int> gets a List<int>; a class such as HashSet<int> is built by
        // its constructor that takes a sequence.
        return type.IsArray
            ? array
            : Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(element) : type, [array]);
    }

    static bool IsStandardCollection(Type type) =>
        type.IsArray || type.IsAssignableTo(typeof(IEnumerable)) && type.Namespace == typeof(List<>).Namespace;

    IDictionary ReadDictionary(DataMap map, Type keyType, Type valueType)
    {
        var type = typeof(Dictionary<,>).MakeGenericType(keyType, valueType);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are read as the key type too, and their faults carry the value's line. Keys that
        // read as equal, such as "1" and "01" for an int, leave the later value.
        foreach (var (key, value) in map.Entries)
            dictionary[Read(new DataScalar(map.File, value.Line, key, true), keyType)!] = Read(value, valueType);
        return dictionary;
    }

    /// <summary>A reference is a path, with ":Type" or ":label" after it where a node has several that fit.</summary>
    object Resolve(DataScalar reference, Type type)
    {
        // Only the first colon splits: "a/b:Door" follows "a/b" and then asks for "Door". Without
        // a colon, the slot's type alone decides.
        var parts = reference.Text.Split(':', 2);
        var target = scope?.Follow(parts[0], reference) ?? throw reference.Error("Nodes cannot be named here.");
        if (parts is not [_, var which])
            return Pick(target.Node, type, reference);
        return target.Component(which) is { } component && type.IsInstanceOfType(component)
            ? component
            : throw reference.Error($"'{target.Node.Name}' has no {type.Name} '{which}'.");
    }

    /// <summary>
    /// The node itself comes first, then the first of its components that fits.
    /// </summary>
    static object Pick(Node node, Type type, DataNode at) =>
        type.IsInstanceOfType(node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw at.Error($"'{node.Name}' has no {type.Name}.");

    static string Text(DataNode data) => (data as DataScalar)?.Text ?? throw data.Error("Expected a name.");

    /// <summary>
    /// A static abstract member can be called only through a type parameter, hence the generic
    /// method made at run time. Exceptions are left unwrapped, so Read sees the real one.
    /// </summary>
    static object? CallGeneric(string method, Type type, object argument) => typeof(Binder)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(type)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);

    static T LoadAsset<T>(string name) where T : class, IAsset<T> => Assets.Require<T>(name);

    static T ReadOwnNotation<T>(DataNode data) where T : IFromData<T> => T.Read(data);
}
