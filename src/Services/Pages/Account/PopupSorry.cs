namespace Tovoland.Services.PagePopups;

/// <summary>Says that something cannot be done just now.</summary>
public sealed class PopupSorry : MessagePage
{
    public override PagePopupType GetPopupType() => PagePopupType.Sorry;
}
