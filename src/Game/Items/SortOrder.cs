/// <summary>A note in a template on the depth meant for its node; the game does not act on it.</summary>
public sealed class SortOrder : Component
{
    public float sortZ;
}
