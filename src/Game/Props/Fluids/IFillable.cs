/// <summary>Something that gives or takes liquid, one frame's worth to a call.</summary>
public interface IFillable
{
    Node GetSceneNode();

    /// <summary>Sets the level, as a share of the capacity.</summary>
    void setAmount(float value);

    float getAmount();

    /// <summary>Pours out in this frame, to the left when <paramref name="dir"/> is true. Returns the level.</summary>
    float Empty(bool dir);

    /// <summary>The volume given out since the last call.</summary>
    float Filled();

    Color32 getColor();

    void FillObject(IFillable source);

    void StartFlow() { }

    void StopFlow() { }
}
