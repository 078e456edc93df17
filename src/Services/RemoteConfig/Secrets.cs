using System.Text.RegularExpressions;

namespace Tovoland.Services.Bindings;

/// <summary>Keeps the ad networks' credentials out of log lines and message boxes.</summary>
public static partial class Secrets
{
    /// <summary>Also works on JSON that is broken, or that is quoted inside other JSON.</summary>
    public static string Mask(string? text) => Credential().Replace(text ?? "", "${name}${quote}***${quote}");

    /// <summary>The JSON reader quotes a bad word and all that follows it, so the quotation is left out.</summary>
    public static string Mask(Exception fault) => Mask(Quotation().Replace(fault.ToString(), "'***'"));

    [GeneratedRegex("'.*?'(?= is an invalid JSON literal)", RegexOptions.Singleline)]
    private static partial Regex Quotation();

    [GeneratedRegex("""
        (?<name>(securityToken|appKey)\\*["']?\s*:?\s*)
        (?<=[:"']\s*)(?![\s:])
        ( (?<quote>\\+")((?!\k<quote>).)*\k<quote>?
        | (?<quote>["'])(\\.|(?!\k<quote>).)*\k<quote>?
        | [^\s,}]+ )
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Credential();
}
