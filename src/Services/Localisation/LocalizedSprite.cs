/// <summary>Gives the image or sprite renderer on its node the picture for the current language.</summary>
public class LocalizedSprite : LocalizedElement
{
    /// <summary>The first serves every language that has none of its own.</summary>
    public List<SpriteAndLanguage> m_Sprites = [];

    SystemLanguage m_CurLanguage;
    Image? m_Image;
    SpriteRenderer? m_SpriteRenderer;

    public void AddLanguage(SystemLanguage language, Sprite sprite) => m_Sprites.Add(new(language, sprite));

    public Sprite? GetSprite(SystemLanguage language) =>
        (m_Sprites.Find(pair => pair.m_Language == language) ?? m_Sprites.FirstOrDefault())?.m_Sprite;

    public void ReTranslate()
    {
        m_CurLanguage = SystemLanguage.Unknown;
        Translate();
    }

    public override void Translate()
    {
        if (LanguageManager.Instance?.GetLanguage() is not { } language)
            return;

        // A device whose own language is unknown must get the first picture too.
        if (language != m_CurLanguage || language == SystemLanguage.Unknown)
            Translate_Internal(GetSprite(language));
        m_CurLanguage = language;
    }

    protected override void OnEnable() => Translate();

    protected override void Start()
    {
        (m_Image, m_SpriteRenderer) = (Node.Get<Image>(), Node.Get<SpriteRenderer>());
        ReTranslate();
    }

    protected virtual void Translate_Internal(Sprite? sprite)
    {
        m_Image?.Sprite = sprite;
        m_Image?.SetNativeSize();
        m_SpriteRenderer?.Sprite = sprite;
    }
}
