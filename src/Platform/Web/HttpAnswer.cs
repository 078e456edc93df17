using System.Text;

namespace Tovoland.Platform;

/// <summary>How a web call ended: with a body, or with the text of what went wrong.</summary>
public sealed record HttpAnswer(byte[] Bytes, string? Error = null)
{
    public static HttpAnswer FromText(string text) => new(Encoding.UTF8.GetBytes(text));

    public static HttpAnswer Failure(string error) => new([], error);
}
