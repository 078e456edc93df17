/*
 * Keeps a mesh, its filter and its renderer on one node in step with the buffers in m_Container.
 * Waking runs a full rebuild, and from then on Update or LateUpdate calls Refresh. A subclass
 * fills the buffers in BuildData, while its RebuildEdited and AutoRebuild decide which parts are
 * stale.
 */
namespace Tovoland.Services.Utils;

/// <summary>Owns a procedural mesh, which it builds on waking and refreshes every frame.</summary>
public abstract class GraphicMeshObjectBase : GraphicObjectBase
{
    public bool m_UseLateUpdate;
    public Material? m_Material;

    protected readonly GraphicMeshContainer m_Container = new();
    MeshRenderer? m_MeshRenderer;
    MeshFilter? m_MeshFilter;
    Mesh? m_Mesh;

    /// <summary>
    /// Made on first use, so the first access after DestroyMesh starts a new mesh.
    /// </summary>
    protected Mesh Mesh => m_Mesh ??= new();

    public GraphicMeshContainer GetMeshContainer() => m_Container;

    public Material? GetMaterial() => m_Material;

    public void SetMaterial(Material? material)
    {
        m_Material = material;
        // With no renderer yet, only the field keeps the material, and CreateMeshRendererIfNeeded
        // applies it later.
        m_MeshRenderer?.Material = material;
    }

    /// <summary>Follows every setting while editing; while the game runs, only what is rebuilt automatically.</summary>
    public virtual void Refresh()
    {
        if (Engine.IsEditing)
        {
            CreateMeshRendererIfNeeded();
            CreateMeshFilterIfNeeded();
            RebuildEdited();
            return;
        }

        foreach (var type in m_AutoRebuilding)
            AutoRebuild(type);
    }

    public void FullRebuild()
    {
        CreateMeshRendererIfNeeded();
        CreateMeshFilterIfNeeded();
        Mesh.Clear();
        // The count comes first because it sizes m_Input to match m_Transforms; a changed count
        // then forces all points to be stored.
        PrepareInputChangedPositions(PrepareInputCount());
        BuildData(doCount: true, doV: true, doUv: true, doColor: true, doTriangles: true, doMaterial: true);
        m_Container.Transform = Transform;
    }

    public void CreateMeshRendererIfNeeded()
    {
        if (m_MeshRenderer.IsAlive())
            return;
        m_MeshRenderer = Node.GetOrAdd<MeshRenderer>();
        m_MeshRenderer.Material = m_Material;
    }

    public void CreateMeshFilterIfNeeded()
    {
        m_MeshFilter = m_MeshFilter.IfAlive() ?? Node.GetOrAdd<MeshFilter>();
        // Assigned on every call, even to a filter already known, so that a mesh made after
        // DestroyMesh reaches it.
        m_MeshFilter.Mesh = Mesh;
    }

    /// <summary>
    /// Vertices go in before triangles, whose indices refer to them. Empty texture coordinates or
    /// colours are skipped, not passed on.
    /// </summary>
    public void PassFullContainerToMesh()
    {
        (Mesh.Vertices, Mesh.Triangles) = (m_Container.Vectors, m_Container.Triangles);
        if (m_Container.Uvs.Length > 0)
            Mesh.Uvs = m_Container.Uvs;
        if (m_Container.Colors.Length > 0)
            Mesh.Colors = m_Container.Colors;
        Mesh.RecalculateBounds();
    }

    public void DestroyMesh()
    {
        Node.Get<MeshFilter>()?.Mesh = null;
        m_Mesh = null;
    }

    public void ForgetMaterial()
    {
        Node.Get<MeshRenderer>()?.Material = null;
        m_Material = null;
    }

    protected abstract void AutoRebuild(AutoRebuildType type);

    /// <summary>Rebuilds the parts whose settings or points have changed.</summary>
    protected abstract void RebuildEdited();

    protected override void Awake() => FullRebuild();

    protected override void Update()
    {
        if (!m_UseLateUpdate)
            Refresh();
    }

    protected override void LateUpdate()
    {
        if (m_UseLateUpdate)
            Refresh();
    }

    protected override void OnDestroy()
    {
        DestroyMesh();
        ForgetMaterial();
    }
}
