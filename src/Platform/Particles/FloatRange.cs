namespace Tovoland.Platform;

/// <summary>A number drawn anew for each particle. Data gives it as [least, most], or as one number.</summary>
public readonly record struct FloatRange(float Min, float Max) : IFromData<FloatRange>
{
    public static FloatRange Read(DataNode data) => data is DataScalar ? data.As<float>() : From(data.As<Vector2>());

    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw() => Rng.Range(Min, Max);

    static FloatRange From(Vector2 pair) => new(pair.X, pair.Y);
}
