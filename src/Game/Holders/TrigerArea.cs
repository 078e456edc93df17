/// <summary>
/// A zone that reacts in every frame in which certain items are carried over it. It sends the item "Trig", and
/// subclasses answer in <see cref="Activate"/>.
/// </summary>
public class TrigerArea : Script
{
    public bool Active = true;
    public string[] AcceptIds = [];

    public bool Trig(Dragable item)
    {
        if (!Active || !AcceptIds.Contains(item.id))
            return false;
        item.Node.Send(nameof(Trig), this);
        Activate(item.id);
        return true;
    }

    public virtual void Activate(string id) { }
}
