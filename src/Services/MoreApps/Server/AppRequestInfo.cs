/// <summary>What the list and the icon post to the server.</summary>
public sealed record AppRequestInfo(string AppName, string OS = "Android");
