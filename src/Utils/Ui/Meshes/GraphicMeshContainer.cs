namespace Tovoland.Services.Utils;

/// <summary>The buffers of a procedural mesh, which last from one rebuild to the next.</summary>
public sealed class GraphicMeshContainer
{
    public Vector3[] Vectors = [];
    public Vector3[] Normals = [];
    public int[] Triangles = [];
    public Color32[] Colors = [];
    public Vector2[] Uvs = [];
    public Transform? Transform;
}
