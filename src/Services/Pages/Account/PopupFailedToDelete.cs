namespace Tovoland.Services.PagePopups;

/// <summary>Says that an account could not be deleted.</summary>
public sealed class PopupFailedToDelete : MessagePage
{
    public override PagePopupType GetPopupType() => PagePopupType.FailedToDelete;
}
