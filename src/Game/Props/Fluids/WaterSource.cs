/// <summary>Water that never runs dry and takes nothing in.</summary>
public abstract class WaterSource : Script, IFillable
{
    public Color32 color;

    public Node GetSceneNode() => Node;

    public void setAmount(float value) { }

    public float getAmount() => 1;

    /// <summary>
    /// Nothing is used up and the level stays 1, so a Glass that checks getAmount finds water here
    /// at each call.
    /// </summary>
    public float Empty(bool dir) => 1;

    public abstract float Filled();

    public Color32 getColor() => color;

    /// <summary>
    /// Water can be the source in Glass.FillObject but not the receiver, hence the exception.
    /// </summary>
    public void FillObject(IFillable source)
    {
        Terminal.Line($"Fill{source}");
        throw new NotSupportedException($"{this} cannot be filled.");
    }

    public virtual void StartFlow() { }

    public virtual void StopFlow() { }
}
