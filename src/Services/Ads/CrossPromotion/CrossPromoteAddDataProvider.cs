using System.Text.Json;

/// <summary>Draws one of our titles at random, by the stored weights if there are any.</summary>
public sealed class CrossPromoteAddDataProvider : InstanceComponent<CrossPromoteAddDataProvider>
{
    const string WeightsKey = "CrossPromoAdWeights";

    WeightedTitles? m_AddsInfo;

    /// <summary>Each title as often as its weight says, and at least once.</summary>
    public WeightedTitles AddsInfo => m_AddsInfo ??= ReadWeightedList();

    static string m_CrossPromoAdWeight
    {
        get => Preferences.GetString(WeightsKey, "");
        set => Preferences.SetString(WeightsKey, value);
    }

    /// <summary>Null when there is no title to draw.</summary>
    public CrossPromoteAddData? GetAddData()
    {
        if (AddsInfo.Draw() is not { } info)
            return null;
        return new(info.Name, Picture(info.Image), Picture(info.Icon), info.Title, info.Url);
    }

    /// <summary>Has no effect on a list that is already built.</summary>
    public void UpdateAdsWeight(string? weights)
    {
        if (string.IsNullOrEmpty(weights))
            return;
        m_CrossPromoAdWeight = weights;
        Preferences.Save();
    }

    static Sprite? Picture(string? name) => string.IsNullOrEmpty(name) ? null : Assets.Load<Sprite>(name);

    static WeightedTitles ReadWeightedList()
    {
        var titles = ReadTitles();
        var weights = ReadWeights();
        return new(titles.Select(title => (title, Lots(title))));

        int Lots(CrossPromoteAddInfo title) =>
            Math.Max(1, weights.Find(weight => weight?.Name == title.Name)?.Weight ?? 1);
    }

    /// <summary>None, with an error line, when the packaged list is damaged; the list is read once.</summary>
    static List<CrossPromoteAddInfo> ReadTitles()
    {
        try
        {
            return Json.Parse<CrossPromoteAddsInfo>(Assets.Require<TextFile>("CrossPromoAdds")).Adds ?? [];
        }
        catch (DataException fault)
        {
            Log.Error($"CrossPromoAdds cannot be read, so no ad shows our titles: {fault.Message}");
            return [];
        }
    }

    static List<CrossPromoAdWeight?> ReadWeights()
    {
        try
        {
            return m_CrossPromoAdWeight is { Length: > 0 } text
                ? Json.Parse<CrossPromoAdWeights>(text).Weights ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
