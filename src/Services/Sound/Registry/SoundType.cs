/*
 * Holds the key by which a sound is looked up: plain text, or an enumeration's full type name, an
 * underscore and the value.
 */
namespace Tovo.Services.Sound;

/// <summary>The name of a sound.</summary>
public sealed class SoundType(string name) : CategoryManagerType
{
    string m_SoundEnum = name;

    public SoundType() : this("") { }

    public SoundType(Enum value) : this(SoundManager.FormatEnumName(value)) { }

    public override void SetValue(string value) => m_SoundEnum = value;

    public override string GetValue() => m_SoundEnum;
}
