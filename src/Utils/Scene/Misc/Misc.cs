using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Utils;

/// <summary>Small operations over nodes, particle systems, random numbers and lists, a file to a theme.</summary>
public static partial class Misc
{
    /// <summary>Keeps a local pose, to be given back later.</summary>
    public sealed class TransformCopy
    {
        public Vector3 m_Position;
        public Quaternion m_Rotation;
        public Vector3 m_Scale;

        public void TakeCopy(Transform t) =>
            (m_Position, m_Rotation, m_Scale) = (t.LocalPosition, t.LocalRotation, t.LocalScale);

        public void GiveCopy(Transform t) =>
            (t.LocalPosition, t.LocalRotation, t.LocalScale) = (m_Position, m_Rotation, m_Scale);
    }

    /// <summary>Epsilon: the size below which a difference does not count.</summary>
    public const float Epsilen = 0.0001f;

    public static void TransformIdentity(Transform transform) =>
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (default, default, Vector3.One);

    /// <summary>The direct children in order; null for a transform that is missing or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(transform))]
    public static Transform[]? GetChildTransforms(Transform? transform) => transform.IfAlive()?.Children.ToArray();

    [return: NotNullIfNotNull(nameof(node))]
    public static Transform[]? GetChildTransforms(Node? node) => GetChildTransforms(node?.Transform);

    /// <summary>The shallowest transform of that name, beginning with the parent itself.</summary>
    public static Transform? FindDeepChild(Transform aParent, string aName)
    {
        Queue<Transform> queue = new([aParent]);
        while (queue.TryDequeue(out var next))
        {
            if (next.Node.Name == aName)
                return next;
            foreach (var child in next)
                queue.Enqueue(child);
        }

        return null;
    }

    /// <summary>The first transform of that name depth first, beginning with <paramref name="dest"/> itself.</summary>
    public static Transform? FindByName(Transform? dest, string? name, bool includeInactive = false)
    {
        if (string.IsNullOrEmpty(name) || !dest.IsAlive())
            return null;
        List<Transform> subtree = [];
        CollectSubtree(dest.Node, subtree, includeInactive);
        return subtree.Find(transform => transform.Node.Name == name);
    }

    public static void SetGlobalScale(Transform transform, Vector3 globalScale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = globalScale / transform.WorldScale;
    }

    public static string GetPath(Transform transform) => transform.Path;

    public static void FreeUpMemory()
    {
        GC.Collect();
        Assets.Forget();
    }

    /// <summary>Today's local date as the number yyyymmdd.</summary>
    public static int GetTimeInt()
    {
        var today = Time.LocalNow;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    public static List<T> Shuffle<T>(List<T> list) => list.Tap(ListExtensions.Shuffle);

    /// <summary>A copy of the elements from <paramref name="start"/> on.</summary>
    public static T[] Splice<T>(T[] source, int start) => source[Math.Clamp(start, 0, source.Length)..];

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
