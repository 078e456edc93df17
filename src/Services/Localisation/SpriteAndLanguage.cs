/// <summary>The picture for one language.</summary>
public sealed record SpriteAndLanguage(SystemLanguage m_Language, Sprite? m_Sprite);
