/*
 * Copies the world position, replaces one coordinate and assigns the whole vector back, so the
 * other two keep their world values whatever the parent's own placement.
 */
namespace Exts;

/// <summary>Sets one component of a world position.</summary>
public static class TransformExtensions
{
    public static void SetX(this Transform transform, float value) =>
        transform.Position = transform.Position.WithX(value);

    public static void SetY(this Transform transform, float value) =>
        transform.Position = transform.Position.WithY(value);

    public static void SetZ(this Transform transform, float value) =>
        transform.Position = transform.Position.WithZ(value);
}
