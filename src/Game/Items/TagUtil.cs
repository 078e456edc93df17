/// <summary>The tests that items and holders run on tags.</summary>
public static class TagUtil
{
    public static bool hasTag(ItemTag tag, ItemTag[] itemsTags) => Array.IndexOf(itemsTags, tag) >= 0;

    /// <summary>Whether the two share a tag.</summary>
    public static bool check(ItemTag[] tagsAble, ItemTag[] tagsHaven)
    {
        foreach (var tag in tagsAble)
            if (hasTag(tag, tagsHaven))
                return true;
        return false;
    }
}
