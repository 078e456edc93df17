using Tovoland.Services.Bindings;

/// <summary>The title screen. It has no back entry, so the back key opens the exit dialog.</summary>
public sealed class IntroState : ScreenState
{
    public const string DebugName = "Intro State";

    public override void Start()
    {
        SetShown(true, TitleKeys);
        SetShown(Defines.shouldShowSoundButtonInIntro, "Sound");
        IntroScene.Instance.SetOn(true);
        GameScene.Instance?.SetOn(false);
        StartScene.Instance.RefreshReloadButton();
    }

    public override void Destroy() => SetShown(false, [.. TitleKeys, "Sound"]);
}
