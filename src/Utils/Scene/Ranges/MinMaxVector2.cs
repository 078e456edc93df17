namespace Tovoland.Services.Utils.MinMaxValues;

/// <summary>A range of points in the plane.</summary>
public struct MinMaxVector2(Vector2 min, Vector2 max)
{
    Vector2 _min = min;
    Vector2 _max = max;

    public readonly Vector2 min => _min;
    public readonly Vector2 max => _max;

    public readonly Vector2 Lerp(float t) => Maths.Lerp(_min, _max, t);

    public readonly Vector2 LerpXY(float x, float y) =>
        new(Maths.Lerp(_min.X, _max.X, x), Maths.Lerp(_min.Y, _max.Y, y));

    public readonly Vector2 Random() => new(Rng.Range(_min.X, _max.X), Rng.Range(_min.Y, _max.Y));
}
