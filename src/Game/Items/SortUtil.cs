/// <summary>
/// The depth order of free items: the lower an item's feet are on the screen, the nearer it is drawn.
/// </summary>
public sealed class SortUtil
{
    const int Buckets = 300;
    const float HighestFeet = 3;
    const float BucketsPerUnit = 8;
    const float StepInBucket = 0.001f;

    readonly List<Dragable>?[] childs = new List<Dragable>?[Buckets];

    /// <summary>How much lower an item's feet must be for it to stand in front of another.</summary>
    public static float RowHeight => 1 / BucketsPerUnit;

    /// <summary>The items that stand free, from the back to the front.</summary>
    public IEnumerable<Dragable> Standing => childs.OfType<List<Dragable>>().SelectMany(bucket => bucket);

    /// <summary>The z of the hindmost thing that stands at a height.</summary>
    public static float DepthAt(float feetY) => BucketAt(feetY) / -100f;

    /// <summary>Files an item, in front of its like, by where its feet will be at a destination.</summary>
    public void setChild(Dragable child, Vector3 destination)
    {
        var feetY = destination.Y + child.bottom;
        var bucket = childs[BucketAt(feetY)] ??= [];
        removeFromList(child);
        bucket.Add(child);
        child.currentList = bucket;
        for (var i = 0; i < bucket.Count; i++)
            bucket[i].Place(bucket[i].Transform.Position with { Z = DepthAt(feetY) - i * StepInBucket });
    }

    public void removeFromList(Dragable child)
    {
        child.currentList?.Remove(child);
        child.currentList = null;
    }

    static int BucketAt(float feetY) =>
        Math.Clamp((int)MathF.Floor((feetY - HighestFeet) * -BucketsPerUnit), 0, Buckets - 1);
}
