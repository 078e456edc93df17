namespace Tovoland.Services.PagePopups;

/// <summary>An expandable box whose texts stand in its template.</summary>
public sealed class PopupPageBoxGroupSimple : ExpandableBox
{
    /// <summary>The handle of a box, which starts closed.</summary>
    public sealed class Init : Handle
    {
        public Init(PopupPageBoxGroupSimple backing, IKidLock kidLock)
            : base(backing, kidLock, needLinkHandler: true) => SetNewState(false);
    }
}
