namespace Tovoland.Services.Utils;

/// <summary>A vector for storing, rounded so that its text stays short.</summary>
public sealed class float3
{
    const int Decimals = 3;

    public double x, y, z;

    public float3() { }

    public float3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public float3(Vector3 vector) =>
        (x, y, z) = (Truncate(vector.X, Decimals), Truncate(vector.Y, Decimals), Truncate(vector.Z, Decimals));

    public static implicit operator float3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(float3? value) =>
        value is null ? Vector3.Zero : new((float)value.x, (float)value.y, (float)value.z);

    /// <summary>Despite the name it rounds, with halves going to the even digit.</summary>
    public static double Truncate(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return Math.Round(value * scale) / scale;
    }

    public static bool IsZero(float3 value) => value is { x: 0, y: 0, z: 0 };

    public override string ToString() => Invariant($"float3({x}, {y}, {z})");
}
