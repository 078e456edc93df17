namespace Tovoland.Platform;

/// <summary>A box of the world and a mask of layers, outside which something draws nothing.</summary>
readonly record struct Extent(Vector2 Min, Vector2 Max, int Layers)
{
    public static Extent Nothing => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0);

    public static Extent Anywhere(int layer) => new(Vector2.NegativeInfinity, Vector2.PositiveInfinity, 1 << layer);

    public static Extent Of(Rect bounds, int layer) => new(bounds.Min, bounds.Max, 1 << layer);

    public Extent Union(in Extent other) =>
        new(Vector2.MinNumber(Min, other.Min), Vector2.MaxNumber(Max, other.Max), Layers | other.Layers);

    public bool Meets(in Extent other) =>
        (Layers & other.Layers) != 0 && Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
