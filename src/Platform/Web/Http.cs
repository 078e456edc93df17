namespace Tovoland.Platform;

/// <summary>Starts web calls.</summary>
public static class Http
{
    public static IHttpTransport Transport { get; set; } = new NetworkTransport();

    public static HttpCall Get(string url, params (string Name, string Value)[] headers) =>
        new(Transport, new(url) { Headers = headers });

    public static HttpCall PostForm(string url, params (string Name, string Value)[] fields) =>
        new(Transport, new(url, fields.ToDictionary()));
}
