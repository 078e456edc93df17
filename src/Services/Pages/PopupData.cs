namespace Tovoland.Services.PagePopups;

/// <summary>A page's view and its handle.</summary>
public sealed record PopupData(PagePopup popup, PagePopup.Init init);
