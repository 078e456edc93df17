/*
 * Opens the grown-ups area when its button is pressed, and pins its docks to one horizontal
 * position on waking.
 */
using Tovo.Services.Sound;

/// <summary>The title screen's way to the grown-ups area.</summary>
public sealed class GrownUpsIcon : InstanceComponent<GrownUpsIcon>
{
    const float DockX = 145;

    GuiImageBasedTweenDock[] _dock = [];

    public void OpenGrownUps()
    {
        SoundManager.Present?.CreateAudioElement("ButtonClick", Transform);
        GrownUps.InstanceOrWarn(nameof(GrownUpsIcon), "its button opens nothing")?.Open();
    }

    protected override void Awake()
    {
        base.Awake();
        // Both ends share one X, so the docks slide along the other axes, whose values stay as
        // set.
        foreach (var dock in _dock)
        {
            dock.SetVisiblePos(dock.currentVisiblePosition with { X = DockX });
            dock.SetHiddenPos(dock.currentHiddenPosition with { X = DockX });
        }
    }
}
