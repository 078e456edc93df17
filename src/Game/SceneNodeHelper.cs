/*
 * Wraps common node and vector operations as stateless static calls that work directly on the
 * objects passed in. The vector helpers return new values, while the setters write the changed
 * copy back to the transform. The search at the end walks the tree recursively, parents before
 * children, and drops a child with its whole branch if the child carries the excluded type. The
 * transform it starts from is not tested for that type, so its own components are included
 * regardless.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Small operations on nodes, transforms and vectors.</summary>
public static class SceneNodeHelper
{
    /// <summary>
    /// Null comes back only for null, so callers with a real node need no check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(o))]
    public static Transform[]? GetChildTransforms(Node? o) => GetChildTransforms(o?.Transform);

    /// <summary>
    /// The array is a snapshot, so a caller can move or destroy children while looping over it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static Transform[]? GetChildTransforms(Transform? t) => t?.Children.ToArray();

    public static string GetSceneNodePath(Transform transform) => transform.Path;

    /// <summary>
    /// Depth is fixed at 1 whatever the real scale: (2, 3, 5) gives (2, 3, 1).
    /// </summary>
    public static Vector3 GetLossyScale(Transform t) => t.WorldScale with { Z = 1 };

    public static Vector3 AbsVector(Vector3 a) => Vector3.Abs(a);

    public static Vector3 DivVector(Vector3 a, Vector3 b) => a / b;

    public static Vector3 MulVector(Vector3 a, Vector3 b) => a * b;

    public static void SetLocalPositionX(Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    /// <summary>
    /// Vectors are values, so the changed copy has to be assigned back to take effect.
    /// </summary>
    public static void SetLocalPositionZet(Transform t, float z) => t.LocalPosition = SetZ(t.LocalPosition, z);

    public static Vector3 SetZ(Vector3 p, float z) => p with { Z = z };

    public static void Destroy(Node c) => c.Destroy();

    public static void Destroy(Component c) => c.DestroyComponent();

    public static void Identity(Transform t) =>
        (t.LocalPosition, t.LocalAngles, t.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>Gives one transform the parent and the local pose of another.</summary>
    public static void ParentizeCopy(Transform newO, Transform oldO)
    {
        // The parent comes first, because the local values that follow are relative to it.
        newO.Parent = oldO.Parent;
        newO.LocalPosition = oldO.LocalPosition;
        newO.LocalAngles = oldO.LocalAngles;
        newO.LocalScale = oldO.LocalScale;
    }

    /// <summary>
    /// Every <typeparamref name="T"/> from a transform down, but for branches that begin with a
    /// <typeparamref name="TE"/>.
    /// </summary>
    public static List<T> FindComponentsWithTreeException<T, TE>(Transform t) where TE : class =>
    [
        .. t.Node.GetAll<T>(),
        .. t.Children.Where(child => child.Node.Get<TE>() is null).SelectMany(FindComponentsWithTreeException<T, TE>),
    ];
}
