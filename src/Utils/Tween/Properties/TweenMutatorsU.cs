/*
 * Pairs a way to read a property with a way to write it, and turns the pair into a delegate that
 * tweeners call with a value, a target and a relative flag. Adding builds these delegates; OfFloat
 * and OfColor supply it with the sum for their type. An absolute value is written as it is,
 * without reading the property. A relative one is a change, which is combined with what the
 * property holds at that moment, so several tweens can move one target.
 */
namespace Quarn.Tween.timelines;

/// <summary>The writers of scene properties. One whose target has been destroyed does nothing.</summary>
public static class TweenMutatorsU
{
    public static readonly TweenMutator<Vector3, Transform> position =
        Adding<Vector3, Transform>(t => t.Position, (t, value) => t.Position = value, Vector3.Add);

    public static readonly TweenMutator<Vector3, Transform> localPosition =
        Adding<Vector3, Transform>(t => t.LocalPosition, (t, value) => t.LocalPosition = value, Vector3.Add);

    public static readonly TweenMutator<Vector3, Transform> localScale =
        Adding<Vector3, Transform>(t => t.LocalScale, (t, value) => t.LocalScale = value, Vector3.Add);

    /// <summary>
    /// Works on the three angles as plain numbers, not as a rotation.
    /// </summary>
    public static readonly TweenMutator<Vector3, Transform> localEulerAngles =
        Adding<Vector3, Transform>(t => t.LocalAngles, (t, value) => t.LocalAngles = value, Vector3.Add);

    public static readonly TweenMutator<Quaternion, Transform> rotation =
        Adding<Quaternion, Transform>(t => t.Rotation, (t, value) => t.Rotation = value, Quaternion.Multiply);

    public static readonly TweenMutator<Vector2, RectTransform> anchoredPosition =
        Adding<Vector2, RectTransform>(t => t.AnchoredPosition, (t, value) => t.AnchoredPosition = value, Vector2.Add);

    public static readonly TweenMutator<Color, Graphic> graphicColor =
        OfColor<Graphic>(graphic => graphic.Color, (graphic, value) => graphic.Color = value);

    /// <summary>
    /// Takes the colour afresh at each write and replaces only its alpha, so changes made to the
    /// other channels in the meantime are kept.
    /// </summary>
    public static readonly TweenMutator<float, Graphic> graphicColorAlpha =
        OfFloat<Graphic>(graphic => graphic.Color.A, (graphic, a) => graphic.Color = graphic.Color.WithAlpha(a));

    public static readonly TweenMutator<float, CanvasGroup> canvasGroupAlpha =
        OfFloat<CanvasGroup>(group => group.Alpha, (group, value) => group.Alpha = value);

    /// <summary>
    /// Fog is global, so the target is ignored and Unit fills its place.
    /// </summary>
    public static readonly TweenMutator<Color, Unit> globalFogColor =
        OfColor<Unit>(_ => Fog.Color, (_, value) => Fog.Color = value);

    public static readonly TweenMutator<float, Unit> globalFogDensity =
        OfFloat<Unit>(_ => Fog.Density, (_, value) => Fog.Density = value);

    public static readonly TweenMutator<Color, Light> lightColor =
        OfColor<Light>(light => light.Color, (light, value) => light.Color = value);

    public static readonly TweenMutator<float, Light> lightIntensity =
        OfFloat<Light>(light => light.Intensity, (light, value) => light.Intensity = value);

    public static readonly TweenMutator<Color, Renderer> rendererTint =
        OfColor<Renderer>(drawn => drawn.OwnMaterial.Color, (drawn, value) => drawn.OwnMaterial.Color = value);

    public static readonly TweenMutator<Color, SpriteRenderer> spriteRendererColor =
        OfColor<SpriteRenderer>(sprite => sprite.Color, (sprite, value) => sprite.Color = value);

    /// <summary>
    /// The same delegate serves, because a writer for Graphic also accepts the derived Label.
    /// Static initialisers run in textual order, so this must stay below graphicColor, or it would
    /// be null.
    /// </summary>
    public static readonly TweenMutator<Color, Label> textColor = graphicColor;

    public static readonly TweenMutator<float, Image> imageFillAmount =
        OfFloat<Image>(image => image.FillAmount, (image, value) => image.FillAmount = value);

    public static readonly TweenMutator<Color, Shadow> shadowEffectColor =
        OfColor<Shadow>(shadow => shadow.Color, (shadow, value) => shadow.Color = value);

    public static bool dead(SceneObject? target) => !target.IsAlive();

    static TweenMutator<float, T> OfFloat<T>(Func<T, float> read, Action<T, float> write) =>
        Adding(read, write, (a, b) => a + b);

    static TweenMutator<Color, T> OfColor<T>(Func<T, Color> read, Action<T, Color> write) =>
        Adding(read, write, (a, b) => a + b);

    /// <summary>
    /// The read function is called only for relative writes. With a property at 5, a value of 2
    /// leaves 2 when absolute and 7 when relative.
    /// </summary>
    static TweenMutator<A, T> Adding<A, T>(Func<T, A> read, Action<T, A> write, Func<A, A, A> add) =>
        (value, target, relative) =>
        {
            // A value type such as Unit can't be a SceneObject and would become null in the cast,
            // so it skips the test for being alive. A reference target of another kind reaches
            // dead as null.
            if (typeof(T).IsValueType || !dead(target as SceneObject))
                write(target, relative ? add(read(target), value) : value);
        };
}
