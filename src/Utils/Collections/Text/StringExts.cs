using System.Text;

/// <summary>Joining, shortening and decoding texts.</summary>
public static class StringExts
{
    public static string mkString(this IEnumerable<string> list, string separator) => string.Join(separator, list);

    /// <summary>Keeps the last <paramref name="maxLength"/> characters.</summary>
    public static string TrimStringFromStart(this string input, int maxLength) =>
        maxLength < input.Length ? input.Substring(input.Length - maxLength, maxLength) : input;

    /// <summary>Decodes Base64 that holds little-endian UTF-16.</summary>
    public static string ConvertFromURL(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));
}
