/// <summary>Something that takes a dropped item and places it with a motion of its own.</summary>
public interface IHolder
{
    /// <summary>False when it refuses, and the item falls.</summary>
    bool Add(Dragable drg, Vector3 dstinationPoint);

    void Remove(Dragable drg);

    /// <summary>Called in every frame in which an item that it would take hovers over one of its colliders.</summary>
    void Activate(Collider c, Dragable drg) { }

    /// <summary>Switches its colliders, and what it holds, on or off.</summary>
    void SetActive(bool active) { }

    /// <summary>Whether it would take such an item at that collider.</summary>
    bool CompareTag(ItemTag[] tags, string id, Collider collider);

    /// <summary>True when an item has to touch it, false when it catches an item from above.</summary>
    bool NeedOverlap();

    Node GetSceneNode();
}
