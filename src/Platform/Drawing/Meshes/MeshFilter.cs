namespace Tovoland.Platform;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> of its node draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
