/*
 * Builds objects from data by reflection, by key or by position. ReadRecord sends maps and blanks
 * to ReadByName, which finds an object to start from and lets Fill set the keys that are left;
 * other data goes to ReadInRow, which matches items to constructor parameters. Values inside go
 * back through Read, so records nest. Fill and ReadInRow note the type with Member, and Cloner
 * relies on those notes.
 */
using System.Reflection;

namespace Tovoland.Platform;

// Classes and structs: by the names of their members, or by the arguments of a constructor in a row.
sealed partial class Binder
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public void Fill(object target, IEnumerable<KeyValuePair<string, DataNode>> entries)
    {
        var type = target.GetType();
        Member.NoteReadFromData(type);
        foreach (var (name, data) in entries)
        {
            var member = Member.Find(type, name) ?? throw data.Error($"{type.Name} has no field '{name}'.");
            Member.NoteReadFromData(type, member);
            try
            {
                // A map is laid over the member's present value, so keys it omits keep their
                // settings; a scalar or list replaces the value whole.
                member.Set(target, Read(data, member.Type, data is DataMap ? member.Get(target) : null));
            }
            catch (TargetInvocationException exception)
            {
                throw Blame(data, exception);
            }
        }
    }

    object ReadRecord(DataNode data, Type type, object? current)
    {
        if (data is DataMap || data.IsBlank)
            return ReadByName(data.AsMap(), type, current);
        var items = data is DataList list ? list.Items : [data];
        if (type == typeof(Vector3) && items.Count == 2)
            return new Vector3(data.As<Vector2>(), 0);
        return ReadInRow(items, type, data);
    }

    object ReadByName(DataMap map, Type type, object? current)
    {
        if (current is null && type.IsAbstract)
            throw map.Error($"Say which kind of {type.Name} this is, as \"!Kind\".");
        // A copy, since Construct takes out the keys it uses and Fill must see only the rest.
        OrderedDictionary<string, DataNode> entries = new(map.Entries);
        // The present value is copied, so that filling does not alter an object that others may
        // hold.
        var record = current is not null ? Cloner.ShallowCopy(current)
            : type.GetConstructor(AnyInstance, []) is { } plain ? plain.Invoke([])
            : Construct(type, entries, map);
        Fill(record, entries);
        return record;
    }

    /// <summary>Uses the longest constructor that the keys satisfy, and takes its keys out.</summary>
    object Construct(Type type, OrderedDictionary<string, DataNode> entries, DataNode at)
    {
        foreach (var constructor in Constructors(type).OrderByDescending(each => each.GetParameters().Length))
        {
            var parameters = constructor.GetParameters();
            if (parameters.All(parameter => parameter.IsOptional || entries.ContainsKey(parameter.Name!)))
                return Invoke(constructor, parameter => entries.Remove(parameter.Name!, out var data) ? data : null);
        }

        return type.IsValueType
            ? Activator.CreateInstance(type)!
            : throw at.Error($"A {type.Name} needs more values than these.");
    }

    object ReadInRow(IReadOnlyList<DataNode> items, Type type, DataNode at)
    {
        Member.NoteReadFromData(type);
        DataException? firstFault = null;
        // A fitting count does not mean fitting values, so a DataException moves on to the next
        // constructor; if none works, the first fault is thrown.
        foreach (var constructor in Constructors(type).Where(constructor => Takes(constructor, items.Count)))
        {
            try
            {
                return Invoke(constructor, parameter => items.ElementAtOrDefault(parameter.Position));
            }
            catch (DataException fault)
            {
                firstFault ??= fault;
            }
        }

        throw firstFault ?? at.Error($"A {type.Name} cannot be made of {items.Count} value(s).");
    }

    /// <summary>
    /// No node means the parameter's default, while a node that holds null is read as null.
    /// </summary>
    object Invoke(ConstructorInfo constructor, Func<ParameterInfo, DataNode?> valueFor) => constructor.Invoke(
        Array.ConvertAll(constructor.GetParameters(), parameter =>
            valueFor(parameter) is { } data ? Read(data, parameter.ParameterType) : parameter.DefaultValue));

    /// <summary>
    /// With parameters (a, b, c = 0) it takes 2 or 3 items: 1 leaves b without a value, and 4 are
    /// too many.
    /// </summary>
    static bool Takes(ConstructorInfo constructor, int count) =>
        constructor.GetParameters() is var parameters
        && count <= parameters.Length
        && parameters.Skip(count).All(parameter => parameter.IsOptional);

    /// <summary>
    /// Leaves out a record's copy constructor, which asks for the very type being made, and
    /// parameters such as spans, which reflection cannot box.
    /// </summary>
    static IEnumerable<ConstructorInfo> Constructors(Type type) => type.GetConstructors(AnyInstance).Where(each =>
        !each.GetParameters().Any(parameter => parameter.ParameterType == type || parameter.ParameterType.IsByRefLike));
}
