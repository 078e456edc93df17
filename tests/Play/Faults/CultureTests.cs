/*
 * Plays the same short scene under the invariant culture and under a foreign one, and demands
 * equal pixels and equal saved preferences, so that number and text formats cannot leak into
 * either. Only the language may differ, and it falls back to English for cultures such as pl-PL.
 * Look runs a whole scene for one culture and hands back all three results.
 */
using System.Globalization;

public sealed class CultureTests
{
    /// <summary>Dotless i, decimal commas, other minus signs, other calendars, and languages that we lack.</summary>
    [Theory]
    [InlineData("tr-TR", "Turkish")]
    [InlineData("de-DE", "German")]
    [InlineData("sv-SE", "Swedish")]
    [InlineData("ar-SA", "Arabic")]
    [InlineData("th-TH", "English")]
    [InlineData("pl-PL", "English")]
    public void TheSystemsCultureChangesOnlyTheLanguage(string culture, string language)
    {
        var (usual, foreign) = (Look(""), Look(culture));

        Assert.Equal(usual.House, foreign.House);
        Assert.Equal(usual.Stored, foreign.Stored);
        Assert.Equal(language, foreign.Language.ToString());
    }

    static (Color32[] House, IReadOnlyDictionary<string, object> Stored, SystemLanguage Language) Look(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            // Otherwise the second run could reuse assets that were read under the first culture,
            // and a parsing difference would stay hidden.
            Assets.Forget();
            TestHost host = new();
            Device.Language = Device.LanguageOf(culture);
            using var house = Playthrough.EnterFloor(1, host: host);
            house.Drag("apple", house.At(11, -2.6f));
            LanguageManager.Instance.GetTextValue("grown_ups", out var language);
            return (host.Snapshot(height: 90).Pixels, host.SavedPreferences.Saved, language);
        }
        finally
        {
            // Restored even when the scene fails, so that later code on this thread does not
            // inherit the foreign culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
