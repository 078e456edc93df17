/// <summary>The key rack: what is put on it turns to hang down.</summary>
public sealed class KeyHolder : Script
{
    protected override void Start() => Node.Require<Box>().OnItemStartDroping += Box_OnItemStartDroping;

    static void Box_OnItemStartDroping(Dragable key) => Tweens.Rotate(key.Node, 90, 0.5f);
}
