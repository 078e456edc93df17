/// <summary>An interface element that is told whenever an owner hides or releases any key.</summary>
public class GuiElementBase : Script
{
    public virtual void Refresh() { }
}
