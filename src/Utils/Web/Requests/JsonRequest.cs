using System.Text;

namespace Tovoland.Services.Utils;

/// <summary>
/// Posts JSON and reads the answer, which must be plain ASCII. An answer that parses is kept in the preferences, so
/// each version is asked for only once; only the answer of the latest version is kept.
/// </summary>
public class JsonRequest<T>(string url, string json, string version) : ServerRequest
{
    protected readonly string m_Url = url;
    protected readonly string m_IniJson = json;
    protected readonly string m_Version = version;
    protected T? m_T;
    protected string m_Json = "";

    /// <summary>A longer answer is a failed attempt.</summary>
    public int MaxBytes { get; init; } = int.MaxValue;

    static string CachePrefix => $"Json_{typeof(T).FullName}_";

    string CacheKey => CachePrefix + m_Version;

    static bool IsCacheKey(string key) => key.StartsWith(CachePrefix, StringComparison.Ordinal);

    public T? GetObject() => m_T;

    public string GetJson() => m_Json;

    public string GetCached() => Preferences.GetString(CacheKey);

    public void SaveCache(string json)
    {
        foreach (var key in Preferences.Keys.Where(IsCacheKey).ToArray())
            Preferences.DeleteKey(key);
        Preferences.SetString(CacheKey, json);
        Preferences.Save();
    }

    /// <summary>Forgets the answer of this version, so that it is asked for again.</summary>
    public void DropCache()
    {
        DropCache(m_Version);
        Preferences.Save();
    }

    /// <summary>Forgets the answer of a version, unsaved, so that it is asked for again.</summary>
    public static void DropCache(string version) => Preferences.DeleteKey(CachePrefix + version);

    public override bool Run()
    {
        if (GetCached() is not { Length: > 0 } cached)
        {
            Www = Http.PostForm(m_Url, MaxBytes, ("text", m_IniJson));
            return true;
        }

        Data = Encoding.ASCII.GetBytes(cached);
        State = ServerRequestState.Completed;
        Completed();
        return false;
    }

    public override void Completed()
    {
        var text = Encoding.ASCII.GetString(Data!);
        m_T = Json.Parse<T>(text);
        m_Json = text;
        SaveCache(text);
    }

    public override void Reset()
    {
        base.Reset();
        m_T = default;
        m_Json = "";
    }

    public override string ToString() => $"Json file {m_Url}";
}
