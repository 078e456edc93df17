using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;

namespace Tovoland.Platform;

/// <summary>
/// Stands in for the servers at the shipped example addresses, with the texts below Data/Web/HOST. Each such site also
/// serves the drawings, as /art/NAME.png?group=GROUP.
/// </summary>
public static partial class PackagedSites
{
    static readonly ConditionalWeakTable<Texture, byte[]> pngs = [];

    /// <summary>Null when nothing is packaged for the address.</summary>
    public static HttpAnswer? Answer(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;
        var site = $"Web/{address.Host}";
        if (!address.Host.EndsWith(".example", StringComparison.Ordinal) || !DataFolder.Names(site, ".json").Any())
            return null;

        if (ArtPath().Match(address.AbsolutePath) is { Success: true } art)
        {
            var group = HttpUtility.ParseQueryString(address.Query)["group"];
            var picture = Assets.Load<Texture>(art.Groups["name"] + (group is null ? "" : $"#{group}"));
            return picture is null ? null : new(Png(picture));
        }
        return Assets.Load<TextFile>(site + address.AbsolutePath) is { } file
            ? HttpAnswer.FromText(Inlay().Replace(file.Text.TrimEnd(), inlay => InBase64(inlay, site)))
            : null;
    }

    static string InBase64(Match inlay, string site)
    {
        var name = inlay.Groups["name"].Value;
        return Convert.ToBase64String(inlay.Groups["kind"].Value == "png"
            ? Png(Assets.Require<Texture>(name))
            : Encoding.Unicode.GetBytes(Assets.Require<TextFile>($"{site}/{name}").Text));
    }

    static byte[] Png(Texture picture) => pngs.GetValue(picture, static picture => picture.EncodePng());

    [GeneratedRegex(@"^/art/(?<name>[\w-]+(/[\w-]+)*)\.png$")]
    private static partial Regex ArtPath();

    /// <summary>A text says {{png DRAWING}} or {{utf16 TEXT}} where it carries that in base64.</summary>
    [GeneratedRegex(@"\{\{(?<kind>png|utf16) (?<name>[^}]+)\}\}")]
    private static partial Regex Inlay();
}
