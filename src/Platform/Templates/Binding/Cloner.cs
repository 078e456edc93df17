/*
 * Clones a node tree in two passes. CopyTree first makes every node and component and records each
 * beside its source; only then does CopySettings fill the components. A component may refer to one
 * further along the tree, whose copy must exist before the reference can be turned to it. Copy
 * decides for each value whether to share, redirect or duplicate it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tovoland.Platform;

/// <summary>Copies a tree of nodes with its settings, pointing the references within it at the copies.</summary>
sealed class Cloner
{
    /// <summary>
    /// Compared by reference, so that records that are merely equal still get separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public static Node Clone(Node source)
    {
        Cloner cloner = new();
        var copy = cloner.CopyTree(source, parent: null);
        foreach (var (original, component) in cloner.components)
            cloner.CopySettings(original, component);
        return copy;
    }

    /// <summary>
    /// MemberwiseClone is protected, and the accessor reaches it. Objects that the fields refer to
    /// stay shared with the source.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object ShallowCopy(object source);

    Node CopyTree(Node source, Transform? parent)
    {
        var copy = Node.Detached(source.Name);
        (copy.Tag, copy.Layer, copy.Drawing) = (source.Tag, source.Layer, source.Drawing);
        copy.SetActive(source.ActiveSelf);
        var (from, to) = (source.Transform, copy.Transform);
        to.Link(parent);
        (to.LocalPosition, to.LocalAngles, to.LocalScale) = (from.LocalPosition, from.LocalAngles, from.LocalScale);
        (copies[source], copies[from]) = (copy, to);

        // The transform came with the new node and is already mapped above, so adding it again
        // would make a second one.
        foreach (var component in source.Components.Where(component => component != from))
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in from)
            CopyTree(child.Node, to);
        return copy;
    }

    /// <summary>
    /// A member that is passed over keeps what the copy's constructor gave it. Delegates are among
    /// these, as they may be bound to objects of the source.
    /// </summary>
    void CopySettings(object source, object copy)
    {
        foreach (var member in Member.Settings(source.GetType()))
            if (member.Get(source) is var value && IsSetting(value) && !member.Type.IsAssignableTo(typeof(Delegate)))
                member.Set(copy, Copy(value));
    }

    /// <summary>
    /// An object of a class that never comes from data was made at run time, and stays with its maker.
    /// </summary>
    static bool IsSetting(object? value) =>
        value is null or ValueType or string or SceneObject or IAsset or ICollection
        || HasOwnNotation(value)
        || Member.IsReadFromData(value.GetType());

    static bool HasOwnNotation(object value) => value.GetType().GetInterface(typeof(IFromData<>).Name) is not null;

    /// <summary>
    /// The lookup comes before the SceneObject case: a reference to a node inside the tree turns to
    /// its copy, while one to a node outside stays as it is.
    /// </summary>
    object? Copy(object? value) => value switch
    {
        null or string or Enum or IAsset or Delegate => value,
        _ when copies.TryGetValue(value, out var known) => known,
        _ when value is SceneObject || value.GetType().IsPrimitive => value,
        Array array => CopyItems(array, (IList)array.Clone()),
        IList list when IsA(list, typeof(List<>)) =>
            CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary dictionary when IsA(dictionary, typeof(Dictionary<,>)) => CopyEntries(dictionary),
        _ when value is ValueType || Member.IsReadFromData(value.GetType()) => CopyRecord(value),
        _ => value,
    };

    /// <summary>
    /// Only the exact generic type counts; a class derived from List&lt;&gt; does not.
    /// </summary>
    static bool IsA(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// The copy must already be as long as the source, since items are replaced by index.
    /// </summary>
    IList CopyItems(IList source, IList copy)
    {
        for (var i = 0; i < source.Count; i++)
            copy[i] = Copy(source[i]);
        return copy;
    }

    /// <summary>
    /// Keys are copied too, so a dictionary keyed by nodes of the tree is keyed by their copies.
    /// </summary>
    IDictionary CopyEntries(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    object CopyRecord(object source)
    {
        var type = source.GetType();
        var fresh = type.IsValueType ? null : type.GetConstructor([])?.Invoke([]);
        // Recorded before its members are copied, so that a cycle ends: when A holds B and B holds
        // A, the second visit to A finds its copy.
        var copy = copies[source] = fresh ?? ShallowCopy(source);
        // A freshly constructed object takes only its settings, which leaves run-time state
        // behind. A shallow copy has every field already, so each is replaced by its own copy.
        if (fresh is not null)
            CopySettings(source, copy);
        else
            foreach (var field in Member.AllFields(type))
                field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }
}
