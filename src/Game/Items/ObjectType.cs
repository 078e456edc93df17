/// <summary>Gives the colliders of its node their role.</summary>
public sealed class ObjectType : Component
{
    public ColliderType type;
}
