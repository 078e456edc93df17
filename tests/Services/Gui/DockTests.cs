namespace Tovoland.Services.Tests;

public sealed class DockTests : IDisposable
{
    const string Slides = "m_Transform: body, m_Hidden: [0, -100], m_Visible: [0, 50], m_Time: 1";
    const string SwitchesOff = "m_DisableTransformIfHidden: true, m_DisableTransform: body";

    readonly TestHost host = new();

    public DockTests() => host.Start("GuiElementsManager");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData($"GuiButtonBasedTweenDock: {{ m_Button: body, {Slides}")]
    [InlineData($"GuiPhysicsBasedTweenDock: {{ m_Collider: body, {Slides}")]
    [InlineData($"GuiImageBasedTweenDock: {{ m_PhysicsImage: body, {SwitchesOff}, {Slides}")]
    [InlineData("""
        GuiImageBasedAnchoredPositionDock: { m_PhysicsImage: body, _transform: body, _hidden: [0, -100],
          _visible: [0, 50], _duration: 0.5, _disableTransformIfHidden: true, _disableTransform: body
        """)]
    public void ADockSlidesInOnceEveryOwnerHasReleasedItsKeys(string dock)
    {
        var body = host.Build($$"""
            Canvas:
            {{dock}}, m_Key: Home, m_GroupKey: Dock }
            children: { body: { RectTransform: {}, Image: {}, Button: {}, BoxCollider: {} } }
            """).Find("body")!;
        (float, bool) Seen() => (body.Transform.LocalPosition.Y, body.ActiveSelf && body.Require<Button>().Interactable
            && body.Require<Collider>().Enabled && body.Require<Image>().RaycastTarget);

        host.Wait(5);
        Assert.Equal((50, true), Seen());
        Hide("Dock", "gate", true);
        Assert.Equal((50, false), Seen());
        Hide("Dock", "dialog", true);
        Hide("Dock", "gate", false);
        host.Wait(5);
        Assert.Equal((-100, false), Seen());

        Hide("Home", "state", true);
        Hide("Dock", "dialog", false);
        host.Step(5);
        Hide("Home", "state", false);
        host.Wait(5);
        Assert.Equal((50, true), Seen());
    }

    static void Hide(string key, string owner, bool hidden) =>
        GuiElementsManager.Instance.SetElementStatus(key, owner, permit: hidden);
}
