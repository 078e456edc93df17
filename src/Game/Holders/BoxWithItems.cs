/// <summary>A dispenser: a tap makes a new item, which the same finger then carries.</summary>
public sealed class BoxWithItems : Script, IClickable
{
    const float FadeTime = 0.2f;

    /// <summary>What it has made and is still about, the oldest first.</summary>
    public List<Node> list = [];
    public int maxItems = 3;

    /// <summary>When it is full, the oldest item gives way to a new one.</summary>
    public bool endless;
    public Template? dragableTemplate;

    /// <summary>When not empty, these are handed out in turn instead.</summary>
    public List<Template> dragableTemplatesRandom = [];

    /// <summary>The parent of what it makes; by default its own.</summary>
    Transform? gmParent;
    AudioClip? PickUpSund;
    int nextInList;

    public void Press(TouchInfo ti)
    {
        Terminal.Line($"{list.Count} {maxItems}  {endless}");
        if (endless && list.Count >= maxItems)
            RetireOldest();
        list.RemoveAll(made => !made.IsAlive());
        if (list.Count >= maxItems)
            return;

        var item = NextTemplate().Instantiate<Dragable>(gmParent ?? Transform.Parent);
        item.Transform.Position = ti.position;
        item.Transform.Angles = Transform.Angles;
        item.creatorBox = this;
        item.ReturnToRoom();
        Moving.PlaySound(PickUpSund);
        StartRoutine(Node.GetInParents<Moving>()!.startMoveItem(item.Node, item.Node.Require<Collider>(), ti));
        Terminal.Line("create and add new");
        list.Add(item.Node);
    }

    public void Return(Dragable item)
    {
        Terminal.Line($"return {item}");
        list.Remove(item.Node);
    }

    void RetireOldest()
    {
        var oldest = list[0];
        Terminal.Line($">>{oldest}");
        oldest.IfAlive()?.Get<Dragable>()?.Destroy(FadeTime);
        list.Remove(oldest);
    }

    Template NextTemplate()
    {
        if (dragableTemplatesRandom.Count == 0)
            return dragableTemplate!;
        var next = dragableTemplatesRandom[nextInList];
        nextInList = (nextInList + 1) % dragableTemplatesRandom.Count;
        return next;
    }
}
