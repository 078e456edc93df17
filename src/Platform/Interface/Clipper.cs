namespace Tovoland.Platform;

/// <summary>Confines what is below its node to the node's rectangle, for the eye and for pointers.</summary>
public sealed class Clipper : Component
{
    protected override void Awake() => Controls.Adopt(Node);
}
