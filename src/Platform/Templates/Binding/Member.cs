using System.Reflection;

namespace Tovoland.Platform;

/// <summary>A field or property that data can fill, whatever its visibility.</summary>
sealed class Member(MemberInfo info, Type type, Func<object, object?> get, Action<object, object?> set)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), Member?> named = [];
    static readonly Dictionary<Type, List<Member>> settings = [];

    public Type Type => type;

    bool IsCloned => !info.IsDefined(typeof(NotClonedAttribute));

    public object? Get(object owner) => get(owner);

    public void Set(object owner, object? value) => set(owner, value);

    public static Member? Find(Type owner, string name)
    {
        if (!named.TryGetValue((owner, name), out var member))
            named[(owner, name)] = member =
                Lineage(owner).Select(type => Declare(type, name)).FirstOrDefault(found => found is not null);
        return member;
    }

    /// <summary>
    /// What a clone copies: public fields, the public properties of the engine's own types, and whatever else data has
    /// filled in that type.
    /// </summary>
    public static List<Member> Settings(Type owner)
    {
        if (!settings.TryGetValue(owner, out var members))
            settings[owner] = members =
                [.. owner.GetMembers().Where(IsPublicSetting).Select(info => Find(owner, info.Name)!).Distinct()];
        return members;
    }

    /// <summary>Notes that data describes objects of a type, and if it is given, that it fills this member.</summary>
    public static void NoteReadFromData(Type owner, Member? filled = null)
    {
        var members = Settings(owner);
        if (filled is { IsCloned: true } && !members.Contains(filled))
            members.Add(filled);
    }

    public static bool IsReadFromData(Type owner) => settings.ContainsKey(owner);

    public static IEnumerable<FieldInfo> AllFields(Type owner) =>
        Lineage(owner).SelectMany(type => type.GetFields(Declared));

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Prepend(type) : [type];

    static Member? Declare(Type owner, string name)
    {
        if (owner.GetProperty(name, Declared) is { CanWrite: true, CanRead: true } property)
            return new(property, property.PropertyType, property.GetValue, property.SetValue);

        // The compiler's names for the storage of a get-only property and of a primary constructor's parameter.
        var field = owner.GetField(name, Declared)
            ?? owner.GetField($"<{name}>k__BackingField", Declared)
            ?? owner.GetField($"<{name}>P", Declared);
        return field is null ? null : new(field, field.FieldType, field.GetValue, field.SetValue);
    }

    static bool IsPublicSetting(MemberInfo info) => !info.IsDefined(typeof(NotClonedAttribute)) && info switch
    {
        FieldInfo field => !field.IsStatic,
        PropertyInfo { CanRead: true, SetMethod: { IsPublic: true, IsStatic: false } } property =>
            property.DeclaringType!.Assembly == typeof(Member).Assembly && property.GetIndexParameters() is [],
        _ => false,
    };
}
