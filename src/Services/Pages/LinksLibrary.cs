namespace Tovoland.Services.PagePopups;

/// <summary>Turns the link ids of page texts into the addresses in the packaged text "Links".</summary>
public static class LinksLibrary
{
    public static Option<string> GetLinkFromLinkId(string linkId)
    {
        var links = Json.Parse<Dictionary<string, string>>(Assets.Require<TextFile>("Links").Text);
        if (links.TryGetValue(linkId, out var link))
            return Some.a(link);
        Log.Error($"Website was not found for linkId \"{linkId}\". Need to add this link to LinksLibrary.");
        return None._;
    }

    /// <summary>Has a tap on one of a text's links ask the parental gate, and then open the link.</summary>
    public static IDisposable OpenLinksBehind(this RichTextLinkHandler handler, IKidLock kidLock) =>
        handler.onLinkClicked.Subscribe(linkId =>
        {
            if (GetLinkFromLinkId(linkId).ValueOut(out var link))
                kidLock.Ask(() => Device.OpenLink(link));
        });
}
