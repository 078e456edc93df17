namespace Tovoland.Services.Utils.MinMaxValues;

/// <summary>A range of points in space.</summary>
public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 min = min;
    public Vector3 max = max;

    public readonly Vector3 Lerp(float t) => Maths.Lerp(min, max, t);

    public readonly Vector3 Random() => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}
