namespace Tovoland.Platform;

/// <summary>Fades everything on and below its node together, and can keep pointers from it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the buttons below are dead.</summary>
    public bool Interactable { get; set; } = true;

    protected override void Awake() => Controls.Adopt(Node);
}
