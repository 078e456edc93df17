namespace Tovoland.Services.Utils;

/// <summary>One version of an image, packaged with the app.</summary>
public sealed record LocalContent(string id, uint version, string resourcePath);

/// <summary>One version of an image, at a web address.</summary>
public sealed record RemoteContent(string id, string url, uint version);
