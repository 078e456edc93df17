namespace Tovoland.Platform;

/// <summary>A component whose settings bear on the layout of its node.</summary>
public abstract class LayoutComponent : Component
{
    public RectTransform RectTransform => Node.RectTransform;

    protected override void Awake() => Controls.Adopt(Node);

    protected override void OnEnable() => Layout.MarkForRebuild(Node);

    protected override void OnDisable() => Layout.MarkForRebuild(Node);

    protected void Change<T>(ref T setting, T value) => Layout.Change(this, ref setting, value);
}
