/*
 * Keeps the popup root, its animator, the dimmed background and the lists of pages as component
 * state, which Initialize passes on together with the kid lock.
 */
using Tovoland.Services.Utils.MinMaxValues;

namespace Tovoland.Services.PagePopups;

/// <summary>Shows the information pages one at a time over a dimmed background.</summary>
public sealed partial class PagePopupController : Script
{
    static readonly int POPUP_SHOW = Animator.Hash("Show");
    static readonly int POPUP_HIDE = Animator.Hash("Hide");

    Transform _popupRoot = null!;
    Animator _showHideAnimator = null!;
    PopupBackgroundFade _background = null!;
    List<PagePopup> _possiblePopups = [];
    List<PagePopup> _possiblePopupsHorizontal = [];
    List<PagePopup> _possiblePopupsVertical = [];
    MinMaxFloat _minMaxAspectRatio = new(1.3333f, 2.3333f);

    /// <summary>
    /// Every call builds another Init over this same component.
    /// </summary>
    public Init Initialize(IKidLock kidLock) => new(this, kidLock);
}
