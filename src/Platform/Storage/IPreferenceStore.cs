namespace Tovoland.Platform;

/// <summary>Where the preferences live between runs. Each value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    void Save(IReadOnlyDictionary<string, object> values);
}
