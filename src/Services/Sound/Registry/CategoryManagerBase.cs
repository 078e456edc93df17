namespace Tovo.Services.Sound;

/// <summary>A service that finds objects by name, among the entries in the arrays of the deriving class.</summary>
public abstract class CategoryManagerBase<TManager, TEntity> : InstanceComponent<TManager>
    where TManager : Script
    where TEntity : CategoryManagerEntity
{
    readonly Dictionary<string, TEntity> m_Dictionary = [];

    public static string FormatEnumName(Enum value) => $"{value.GetType().FullName}_{value}";

    /// <summary>The entry's own object, else what its file holds. An unregistered name counts as a file name.</summary>
    public object? GetObject(string name) => m_Dictionary.TryGetValue(name, out var entry)
        ? entry.GetObject() ?? LoadObject(entry.GetFileName())
        : LoadObject(name);

    public virtual object? LoadObject(string fileName) => null;

    protected override void Awake()
    {
        base.Awake();
        Misc.RunClassFields<TEntity[]>(this, entries =>
        {
            foreach (var entry in entries!)
                m_Dictionary[entry.GetName()] = entry;
        });
    }
}
