namespace Tovoland.Services.PagePopups;

/// <summary>What a page may ask of its controller.</summary>
public interface IPopupController
{
    /// <summary>Opens another page over the open one, which comes back when that closes.</summary>
    void ChainShowNewPopup(PagePopupType type);
}
