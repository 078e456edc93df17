namespace Tovoland.Testing;

/// <summary>Holds what was last saved. Give the same one to a second host to play a second run of the app.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    public Dictionary<string, object> Saved { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Saved;

    public void Save(IReadOnlyDictionary<string, object> values) => Saved = new(values);
}
