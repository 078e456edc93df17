namespace Tovoland.Platform;

/// <summary>
/// Small values kept between runs. A key holds one int, float or text; read as another kind it gives the fallback.
/// </summary>
public static class Preferences
{
    static IPreferenceStore? store;
    static Dictionary<string, object> values = [];
    static bool changed;

    /// <summary>A disk that refuses once, as a full one does, refuses every save after: that is said once a run.</summary>
    static bool isRefusalSaid;

    /// <summary>Starts over with what the store holds. Until this is called the values live in memory only.</summary>
    public static void Open(IPreferenceStore from) =>
        (store, values, changed, isRefusalSaid) = (from, new(from.Load()), false, false);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static IEnumerable<string> Keys => values.Keys;

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>Writes the changes out. When the disk refuses, they are kept for the next try.</summary>
    public static void Save()
    {
        if (!changed || store is null)
            return;
        try
        {
            store.Save(values);
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isRefusalSaid)
                Terminal.Error($"The preferences could not be saved: {error.Message}");
            isRefusalSaid = true;
        }
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
