using Tovoland.Services.Bindings;
using Tovoland.Services.DevConsole;

/// <summary>What the two promo banners share: the developer's override, and the way from a tap to the store.</summary>
static class PromoBanners
{
    /// <summary>The names of the variants. The override counts them from 1, and 0 is none.</summary>
    public static readonly string[] Letters = ["A", "B", "C", "D", "E"];

    /// <summary>Adds the console's buttons for the first few variants, and returns the stored override.</summary>
    public static int OfferOverrides(int variants)
    {
        var stored = Preferences.GetInt(MoreAppsBanner.BANNER_OVERRIDE_PREF_KEY);
        foreach (var (index, letter) in Letters.Take(variants).Index())
            AddButton($"Override promo to {letter}", index + 1);
        if (stored != 0)
            AddButton($"Remove override ({Letters.ElementAtOrDefault(stored - 1)})", 0);
        return stored;
    }

    public static void OpenStoreOnClick(Button button, Func<IKidLock> kidLock, string link)
    {
        Action open = () =>
        {
            Analytics.instance.LogEvent("MA_Promo_ClickKidLockSolved");
            Log.Info("Banner pressed");
            Device.OpenLink(link);
        };
        button.Clicked += () =>
        {
            Analytics.instance.LogEvent("MA_Promo_Click");
            kidLock().Ask(open);
        };
    }

    /// <summary>An index outside the pictures hides them all.</summary>
    public static void ShowOnly(int shown, IEnumerable<Transform> pictures)
    {
        foreach (var (index, picture) in pictures.Index())
            picture.Node.SetActive(index == shown);
    }

    static void AddButton(string title, int value) => DevConsole.Instance.CreateButton(
        title, "Promo Banner", () => Preferences.SetInt(MoreAppsBanner.BANNER_OVERRIDE_PREF_KEY, value));
}
