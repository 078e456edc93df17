namespace Tovoland.Platform;

/// <summary>What the standard vectors lack.</summary>
public static class VectorMembers
{
    const float ShortestDirection = 0.00001f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.XY;
    }
}
