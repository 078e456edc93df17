using Functional.Reactive;
using Quarn.core.async;

/// <summary>Translates the label on its node. What the label says in its template is the key.</summary>
public class LocalizedText : LocalizedElement
{
    /// <summary>For a label whose key arrives with its text at run time, so that no packaged file holds it.</summary>
    public bool _excludeFromValidation;

    bool _isInitialized;
    string m_TextKey = "";
    SystemLanguage m_CurLanguage;
    Label? m_Text;

    /// <summary>None while there is no language service.</summary>
    public static Option<string> TranslateStatic(string key, out SystemLanguage language)
    {
        language = default;
        return LanguageManager.Instance is { } manager ? Some.a(manager.GetTextValue(key, out language)) : None._;
    }

    public void Initialize()
    {
        if (!_isInitialized)
            (m_TextKey, _isInitialized) = (GetKey(), true);
    }

    public string GetKey() => (m_Text = Node.Get<Label>())?.Text ?? "";

    public void ReTranslate()
    {
        Initialize();
        m_CurLanguage = SystemLanguage.Unknown;
        Translate();
    }

    public void ReTranslateWithKey(string key)
    {
        Initialize();
        m_TextKey = key;
        ReTranslate();
    }

    public void ReTranslateWithKey(LocalizedString key) => ReTranslateWithKey(key.unsafe_notTraslaatedString);

    /// <summary>Without a language service it tries once more, in the next frame.</summary>
    public override void Translate()
    {
        if (LanguageManager.Instance is null)
            this.AsDisposableTracker().Track(ASync.NextFrame(TranslateNow));
        else
            TranslateNow();
    }

    protected override void Awake() => ReTranslate();

    protected virtual void Translate_Internal(string text) => m_Text?.Text = text;

    void TranslateNow()
    {
        if (!TranslateStatic(m_TextKey, out var language).ValueOut(out var text) || language == m_CurLanguage)
            return;
        Translate_Internal(text);
        m_CurLanguage = language;
    }
}
