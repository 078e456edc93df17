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
        public static readonly Extract<Color, SpriteRenderer> spriteRendererColor = sprite => sprite.Color;
    }
}
