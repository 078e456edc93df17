namespace Tovoland.Services.Utils;

/// <summary>Loads packaged JSON, and combines hash codes whose order must not matter.</summary>
public static class Utils
{
    /// <summary>
    /// Every failure comes back on the left, a member that the type lacks included. Nothing is logged.
    /// </summary>
    public static Either<Exception, T> LoadAndParseResource<T>(string resourceFilePath)
    {
        try
        {
            return new(right: Json.Parse<T>(Assets.Require<TextFile>(resourceFilePath), Json.Strict));
        }
        catch (Exception e)
        {
            return new(left: e);
        }
    }

    public static int HashCodeCombineIgnoreOrder(object a, object b)
    {
        var (first, second) = (a.GetHashCode(), b.GetHashCode());
        return HashCode.Combine(Math.Max(first, second), Math.Min(first, second));
    }

    public static int HashCodeCombineIgnoreOrder(object a, object b, object c)
    {
        Span<int> hashes = [a.GetHashCode(), b.GetHashCode(), c.GetHashCode()];
        hashes.Sort();
        return HashCode.Combine(hashes[0], hashes[1], hashes[2]);
    }
}
