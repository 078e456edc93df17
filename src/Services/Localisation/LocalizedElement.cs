/// <summary>Something that <see cref="LanguageManager"/> tells when the language changes, awake or not.</summary>
public abstract class LocalizedElement : Script
{
    public abstract void Translate();
}
