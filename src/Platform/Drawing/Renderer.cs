namespace Tovoland.Platform;

/// <summary>A component that draws. Lower sorting orders go behind; within one order, greater z does.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
}
