namespace Quarn.Tween.timelines;

/// <summary>The writers of scene properties. One whose target has been destroyed does nothing.</summary>
public static partial class TweenMutatorsU
{
    public static readonly TweenMutator<Vector3, Transform> position =
        Adding<Vector3, Transform>(t => t.Position, (t, value) => t.Position = value, Vector3.Add);

    public static readonly TweenMutator<Vector3, Transform> localPosition =
        Adding<Vector3, Transform>(t => t.LocalPosition, (t, value) => t.LocalPosition = value, Vector3.Add);

    public static readonly TweenMutator<Vector3, Transform> localScale =
        Adding<Vector3, Transform>(t => t.LocalScale, (t, value) => t.LocalScale = value, Vector3.Add);

    public static readonly TweenMutator<Vector3, Transform> localEulerAngles =
        Adding<Vector3, Transform>(t => t.LocalAngles, (t, value) => t.LocalAngles = value, Vector3.Add);

    public static readonly TweenMutator<Quaternion, Transform> rotation =
        Adding<Quaternion, Transform>(t => t.Rotation, (t, value) => t.Rotation = value, Quaternion.Multiply);

    public static readonly TweenMutator<Color, SpriteRenderer> spriteRendererColor =
        OfColor<SpriteRenderer>(sprite => sprite.Color, (sprite, value) => sprite.Color = value);

    public static bool dead(SceneObject? target) => !target.IsAlive();

    static TweenMutator<float, T> OfFloat<T>(Func<T, float> read, Action<T, float> write) =>
        Adding(read, write, (a, b) => a + b);

    static TweenMutator<Color, T> OfColor<T>(Func<T, Color> read, Action<T, Color> write) =>
        Adding(read, write, (a, b) => a + b);

    static TweenMutator<A, T> Adding<A, T>(Func<T, A> read, Action<T, A> write, Func<A, A, A> add) =>
        (value, target, relative) =>
        {
            if (typeof(T).IsValueType || !dead(target as SceneObject))
                write(target, relative ? add(read(target), value) : value);
        };
}
