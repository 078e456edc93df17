namespace Tovoland.Platform;

/// <summary>Starts web calls.</summary>
public static class Http
{
    public static IHttpTransport Transport { get; set; } = new NetworkTransport();

    public static HttpCall Get(string url, params (string Name, string Value)[] headers) =>
        new(Transport, new(url) { Headers = headers });

    public static HttpCall PostForm(string url, params (string Name, string Value)[] fields) =>
        new(Transport, new(url, fields.ToDictionary()));

    /// <summary>A GET whose answer may be at most so many bytes long.</summary>
    public static HttpCall Get(string url, int maxBytes) => new(Transport, new(url) { MaxBytes = maxBytes });

    /// <summary>A POST whose answer may be at most so many bytes long.</summary>
    public static HttpCall PostForm(string url, int maxBytes, params (string Name, string Value)[] fields) =>
        new(Transport, new(url, fields.ToDictionary()) { MaxBytes = maxBytes });
}
