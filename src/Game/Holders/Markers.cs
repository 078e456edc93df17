/// <summary>Marks the circle with which an item touches things.</summary>
public sealed class ActiveZone : Script
{
    public CircleCollider? colliderC;

    protected override void Start() => colliderC = Node.Get<CircleCollider>();
}

/// <summary>Marks a place in a scene.</summary>
public sealed class Point : Component
{
    public Vector3 point;
}

/// <summary>Lets a clip's event hide the node.</summary>
public sealed class DeactivateObject : Script
{
    public void Deactivate() => Node.SetActive(false);
}
