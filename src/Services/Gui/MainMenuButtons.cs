using Functional.Reactive;
using Quarn.core.reactive;
using Quarn.Tween.timelines;

/// <summary>Builds buttons for a main menu that slide in and out with a reactive flag.</summary>
public static class MainMenuButtons
{
    const float HiddenDistance = 400;
    const float SlideSeconds = 1;

    /// <summary>Everything that is set up ends with the services' node.</summary>
    public static void SetupMainMenuUiElement(
        Transform parent, UIButton template, Action onClick, IRxVal<bool> showRx, float hideDirectionY,
        Transform services)
    {
        var tracker = services.AsDisposableTracker();
        var holder = new Node($"{template.Node.Name} parent (created)", parent);
        holder.Add<RectTransform>();
        holder.Add<LayoutSizePassthrough>();

        var button = template.Node.Clone(holder.Transform).Require<UIButton>();
        var rect = button.Node.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);

        var slide = rect
            .tweenAnchoredPosition(new(0, hideDirectionY * HiddenDistance), Vector2.Zero, Eases.linear, SlideSeconds)
            .managed(services.Node)
            .stopAndResetToStart();
        showRx.Subscribe(tracker, show => slide.resume(forwards: show));
        button.Apply(new UIButton.Data(onClick), tracker);
    }
}
