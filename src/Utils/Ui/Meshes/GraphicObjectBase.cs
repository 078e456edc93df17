namespace Tovoland.Services.Utils;

/// <summary>Something drawn through points that nodes mark: by default, its own children.</summary>
public abstract class GraphicObjectBase : Script
{
    const float LeastMoveSquared = 9.99999944e-11f;

    public AutoRebuildType[] m_AutoRebuilding = [];

    /// <summary>Takes the points as this node sees them, and not as their own parents do.</summary>
    public bool m_UseWorldPosition;

    protected Transform[] m_Transforms = [];
    protected Vector3[] m_Input = [];

    public virtual Transform[]? GetInputTransforms() => Misc.GetChildTransforms(Transform);

    /// <summary>Looks for the marking nodes again, and answers whether their number has changed.</summary>
    public bool PrepareInputCount()
    {
        m_Transforms = GetInputTransforms() ?? [];
        return Resize(ref m_Input, m_Transforms.Length);
    }

    /// <summary>Reads the points, and answers whether any has moved.</summary>
    /// <param name="dirty">Counts them as moved in any case.</param>
    public virtual bool PrepareInputChangedPositions(bool dirty)
    {
        for (var i = 0; i < m_Input.Length; i++)
        {
            var marker = m_Transforms[i];
            var point = m_UseWorldPosition ? Transform.ToLocal(marker.Position) : marker.LocalPosition;
            dirty |= Vector3.DistanceSquared(m_Input[i], point) >= LeastMoveSquared;
            if (dirty)
                m_Input[i] = point;
        }

        return dirty;
    }

    /// <summary>Rebuilds the chosen parts; <paramref name="doV"/> stands for the positions of the vertices.</summary>
    protected abstract void BuildData(
        bool doCount = false, bool doV = false, bool doUv = false,
        bool doColor = false, bool doTriangles = false, bool doMaterial = false);

    /// <summary>Replaces a buffer of another length by a blank one, and answers whether it did.</summary>
    protected static bool Resize<T>(ref T[] buffer, int length)
    {
        if (buffer.Length == length)
            return false;
        buffer = new T[length];
        return true;
    }
}
