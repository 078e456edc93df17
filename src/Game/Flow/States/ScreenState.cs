/// <summary>A screen of the game. All of them show and hide interface elements as one owner.</summary>
public abstract class ScreenState : GameStateBase
{
    const string Owner = "State";

    private protected static readonly string[] TitleKeys =
        ["MoreAppsIcon", "GrownUpsIcon", "MoreAppsBanner", "IntroPrivacyPolicy"];

    private protected static readonly string[] FloorChoiceKeys = ["Home", "Reload", "Floor"];
    private protected static readonly string[] HouseKeys = ["GameExit", "GameSelect", "GameUpDown"];

    protected static void SetShown(bool shown, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            GuiElementsManager.Present?.SetElementStatus(key, Owner, permit: !shown);
    }
}
