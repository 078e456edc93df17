/// <summary>A disc with its tune. It is round in the hand and lies flat wherever it is put down.</summary>
public sealed class Cd : CarriedProp
{
    public AudioClip? melody;

    protected override void Drg_OnThisPickedUp() => Flatten(1);

    protected override void Drg_OnThisDroped()
    {
        if (drg.destinationHolder is not { } holder)
            Flatten(0.5f);
        else if (holder.GetSceneNode().Get<CdPlayer>() is null)
            Flatten(0.6f);
    }

    void Flatten(float height) => Tweens.Scale(Node, new(1, height, 1), 0.5f);
}
