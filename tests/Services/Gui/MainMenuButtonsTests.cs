using Quarn.core.reactive;

namespace Tovoland.Services.Tests;

public sealed class MainMenuButtonsTests
{
    [Fact]
    public void AButtonSlidesWithItsFlagAndReportsClicks()
    {
        using var host = new TestHost();
        var gui = host.Build("Canvas:").Transform;
        var template = Template.Parse("menu", "{ use: ui/button, Image: { Sprite: screens/buttons#yes } }");
        var (shown, clicks) = (RxRef.A(false), 0);
        MainMenuButtons.SetupMainMenuUiElement(
            gui, template.Prototype.Require<UIButton>(), () => clicks++, shown, hideDirectionY: -1, services: gui);
        var holder = gui.Find("menu parent (created)")!.Node;
        holder.RectTransform.SizeDelta = new(100);
        var button = holder.Find("menu")!.RectTransform;

        host.Wait(1.1f);
        Assert.Equal(-400, button.AnchoredPosition.Y);
        shown.value = true;
        host.Wait(1.1f);
        Assert.Equal(0, button.AnchoredPosition.Y);
        host.TapControl("menu");
        Assert.Equal(1, clicks);
    }
}
