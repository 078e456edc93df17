namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>The sums and the property readers from which tweeners of the first form are put together.</summary>
public static class SerializedTweenerOps
{
    public delegate A Add<A>(A a, A b);

    public delegate ValueType Extract<out ValueType, in TargetType>(TargetType target);

    public static class Add
    {
        public static readonly Add<Color> color = (a, b) => a + b;
        public static readonly Add<float> float_ = (a, b) => a + b;
        public static readonly Add<Vector2> vector2 = Vector2.Add;
        public static readonly Add<Vector3> vector3 = Vector3.Add;
        public static readonly Add<Quaternion> quaternion = Quaternion.Multiply;
    }

    public static class Extract
    {
        public static readonly Extract<Vector3, Transform> position = t => t.Position;
        public static readonly Extract<Vector3, Transform> localPosition = t => t.LocalPosition;
        public static readonly Extract<Vector3, Transform> localScale = t => t.LocalScale;
        public static readonly Extract<Vector3, Transform> localEulerAngles = t => t.LocalAngles;
        public static readonly Extract<Quaternion, Transform> rotation = t => t.Rotation;
        public static readonly Extract<Color, Light> lightColor = light => light.Color;
        public static readonly Extract<float, Light> lightIntensity = light => light.Intensity;
        public static readonly Extract<Color, SpriteRenderer> spriteRendererColor = sprite => sprite.Color;
        public static readonly Extract<Color, Renderer> rendererTint = renderer => renderer.OwnMaterial.Color;
        public static readonly Extract<Vector2, RectTransform> anchoredPosition = t => t.AnchoredPosition;
        public static readonly Extract<Color, Graphic> graphicColor = graphic => graphic.Color;
        public static readonly Extract<float, Graphic> graphicColorAlpha = graphic => graphic.Color.A;
        public static readonly Extract<Color, Label> textColor = label => label.Color;
        public static readonly Extract<float, CanvasGroup> canvasGroupAlpha = group => group.Alpha;
        public static readonly Extract<float, Image> imageFillAmount = image => image.FillAmount;
        public static readonly Extract<Color, Shadow> shadowEffectColor = shadow => shadow.Color;
    }
}
