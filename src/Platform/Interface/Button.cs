namespace Tovoland.Platform;

/// <summary>A control that can be clicked, through any graphic on or below its node.</summary>
public class Button : Script, IPointerClick
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps pointers from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What a template has the button call, before <see cref="Clicked"/> is raised.</summary>
    public List<MethodCall> OnClick { get; set; } = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
            Click();
    }

    public void Click()
    {
        if (!IsLive || !Interactable || Node.GetAllInParents<CanvasGroup>().Exists(Forbids))
            return;
        OnClick.ForEach(call => call.Invoke());
        Clicked?.Invoke();
    }

    /// <summary>Drops every handler of <see cref="Clicked"/>.</summary>
    public void RemoveAllListeners() => Clicked = null;

    static bool Forbids(CanvasGroup group) => group is { IsLive: true, Interactable: false };
}
