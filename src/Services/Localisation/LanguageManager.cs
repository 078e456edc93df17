using Tovoland.Services.DevConsole;

/// <summary>Holds every text in every language, and answers in the current one or else in English.</summary>
public sealed partial class LanguageManager : InstanceComponent<LanguageManager>
{
    /// <summary>Stands before a key that has no text.</summary>
    public const string MissingMark = "???";

    public readonly SystemLanguage[] supportedLanguages =
    [
        SystemLanguage.English, SystemLanguage.Arabic, SystemLanguage.French, SystemLanguage.German,
        SystemLanguage.Italian, SystemLanguage.Portuguese, SystemLanguage.Russian, SystemLanguage.Spanish,
        SystemLanguage.Lithuanian, SystemLanguage.Danish, SystemLanguage.Norwegian, SystemLanguage.Swedish,
        SystemLanguage.Turkish, SystemLanguage.Indonesian,
    ];

    readonly SystemLanguage m_DefaultLanguage = SystemLanguage.English;
    readonly Dictionary<int, string> m_Keys = [];
    int m_LanguageTest;
    SystemLanguage m_Language;

    public SystemLanguage GetLanguage() => m_Language;

    /// <param name="language">The language from which the text was taken.</param>
    public string GetTextValue(string key, out SystemLanguage language)
    {
        language = m_Keys.ContainsKey(Hash(m_Language.ToString(), key)) ? m_Language : m_DefaultLanguage;
        return m_Keys.GetValueOrDefault(Hash(language.ToString(), key)) ?? MissingMark + key;
    }

    public void ChangeLanguage(SystemLanguage language, bool load)
    {
        if (load)
            LoadLanguage();
        m_Language = language;
        foreach (var element in Scenes.FindAll<LocalizedElement>(includeInactive: true))
            element.Translate();
    }

    /// <summary>Cycles through the supported languages.</summary>
    public void ChangeLanguage()
    {
        var language = supportedLanguages[m_LanguageTest++ % supportedLanguages.Length];
        ChangeLanguage(language, load: true);
        Log.Debug(language);
    }

    public void LoadLanguage() => LoadLanguageStatic(m_Keys);

    public bool Load_JsonFile(string text, bool encoded) => Load_JsonFile(text, encoded, m_Keys);

    protected override void Awake()
    {
        base.Awake();
        m_Language = Device.Language;
        LoadLanguage();
        foreach (var language in supportedLanguages)
            DevConsole.Instance.CreateButton(
                language.ToString(), "Change Language", () => ChangeLanguage(language, load: true));
    }

    /// <summary>The 32-bit FNV-1a hash under which a text stands in the table.</summary>
    static int Hash(string languageName, string key) =>
        (int)$"{languageName}_{key}".Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}
