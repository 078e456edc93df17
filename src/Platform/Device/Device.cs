using System.Globalization;

namespace Tovoland.Platform;

/// <summary>What the game knows of the machine it runs on, and the way out to its browser.</summary>
public static class Device
{
    /// <summary>The variables of the locale that name the language of messages, the first that is set first.</summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static SystemLanguage Language { get; set; } = LanguageOf(UserCulture());

    /// <summary>
    /// The user's culture. A program that goes without the data of cultures, as on Linux, knows only the invariant one,
    /// which has no name; there the locale names it.
    /// </summary>
    static string UserCulture() => CultureInfo.CurrentUICulture.Name is { Length: > 0 } || OperatingSystem.IsWindows()
        ? CultureInfo.CurrentUICulture.Name
        : LocaleCulture(Environment.GetEnvironmentVariable);

    /// <summary>The app's version, such as "1.0.0".</summary>
    public static string Version { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the app allows performance reports. The engine itself sends none.</summary>
    public static bool PerformanceReporting { get; set; } = true;

    public static Action<Uri> Browser { get; set; } = SystemBrowser.Open;

    /// <summary>Opens an absolute http, https or mailto address; anything else is refused with a warning.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Terminal.Warning($"Not opening '{link}': it is no web or mail address.");
            return false;
        }
        Browser(address);
        return true;
    }

    /// <summary>
    /// The locale's culture, such as "pt_BR" for "pt_BR.UTF-8", from its variables as the system's own programs read
    /// them; the empty name in the C locale.
    /// </summary>
    public static string LocaleCulture(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        return locale.Split('.', '@')[0] is var culture and not ("C" or "POSIX") ? culture : "";
    }

    /// <summary>The language of a culture name such as "pt-BR".</summary>
    public static SystemLanguage LanguageOf(string culture) => culture.Split('-', '_')[0] switch
    {
        "ar" => SystemLanguage.Arabic,
        "zh" => SystemLanguage.Chinese,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" or "" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        _ => SystemLanguage.Unknown,
    };
}
