namespace Tovoland.Platform;

/// <summary>Draws the mesh of its node's <see cref="MeshFilter"/> with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    protected internal override void Draw(DrawList list)
    {
        if (Node.Get<MeshFilter>()?.Mesh is { } mesh)
            list.AddMesh(mesh, Material, Transform.LocalToWorld2D, Tint);
    }
}
