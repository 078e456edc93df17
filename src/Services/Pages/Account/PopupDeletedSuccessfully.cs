namespace Tovoland.Services.PagePopups;

/// <summary>Says that an account has been deleted.</summary>
public sealed class PopupDeletedSuccessfully : MessagePage
{
    public override PagePopupType GetPopupType() => PagePopupType.DeletedSuccessfully;
}
