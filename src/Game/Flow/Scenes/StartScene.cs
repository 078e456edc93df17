/*
 * Connects the buttons of the title and the floor choice to the game's states, and plays the clips
 * that lead between the two. Start attaches the handlers, which change screens through
 * StateManager; the states in turn call RefreshReloadButton and Back. The sound buttons only write
 * a preference, and the subscription to it applies the change.
 */
using Functional.Reactive;
using Quarn.core.reactive;

/// <summary>The buttons and clips of the title and the floor choice.</summary>
public sealed class StartScene : InstanceComponent<StartScene>
{
    const int TidyUpSparkles = 40;
    const float TidyUpButtonSeconds = 0.1f;

    ClipPlayer animationC = null!;
    AnimationClip intro_clip = null!;

    /// <summary>Forwards it leads from the title to the floor choice, backwards it returns.</summary>
    AnimationClip start_clip = null!;
    GameButton playButton = null!;
    GameButton closeButton = null!;
    GameButton tydyUpButton = null!;
    GameButton soundButtonOn = null!;
    GameButton soundButtonOff = null!;
    ParticleSystem tydyUpButtonparticles = null!;
    GameButton floor1 = null!;
    GameButton floor2 = null!;
    GameButton floor3 = null!;
    GameButton floor4 = null!;
    MusicEnable music = null!;

    public void RefreshReloadButton() => tydyUpButton.Node.SetActive(GameState.GamePlayed);

    public void Back()
    {
        animationC.Wrap = WrapMode.Once;
        animationC.PlayBackwards(start_clip);
    }

    public void GotoNextWindow() => animationC.Play(start_clip);

    public void hideBut() => tydyUpButton.Node.SetActive(false);

    protected override void Start()
    {
        playButton.OnRelease += _ => Play();
        closeButton.OnRelease += _ => StateManager.Instance.GoBack();
        tydyUpButton.OnRelease += _ => ResetDialog.InstanceOrWarn(nameof(StartScene), "the house cannot be tidied up")
            ?.ShowDialog(accept: TidyUp, cancel: null);
        // Floors count from zero, so floor3 passes 2. The touch's X travels along to GameState,
        // which starts the house with it.
        foreach (var (floor, button) in new[] { floor1, floor2, floor3, floor4 }.Index())
            button.OnRelease += touch => LoadRooms(floor, touch.position2D.X);

        var soundOn = PrefVal.Bool(MusicEnable.PreferenceKey, true);
        soundOn.Subscribe(this.AsDisposableTracker(), ApplySound);
        soundButtonOn.OnRelease += _ => soundOn.value = false;
        soundButtonOff.OnRelease += _ => soundOn.value = true;

        animationC.Play(intro_clip);
    }

    static void LoadRooms(int floor, float x)
    {
        // Marking the choice before the fade makes LevelSelectState ignore the back key and TidyUp
        // refuse. In another state the cast gives null and nothing is marked.
        if (StateManager.Instance.GetState().ValueOut(out var state))
            (state as LevelSelectState)?.OnFloorChosen();
        // The state changes only in the fade's callback, so until then the current state stays in
        // charge.
        Fader.Instance.FadeIn(
            new HouseFader(), () => StateManager.Instance.SetState(new GameState(floor, x), GameState.DebugName));
    }

    void Play()
    {
        StateManager.Instance.SetState(new LevelSelectState(), LevelSelectState.DebugName);
        animationC.PlayForwards(start_clip);
    }

    void ApplySound(bool on)
    {
        // The volume covers all sound, while EnableMusic below switches the title music. Just one
        // of the two buttons shows: the one that leads to the other setting.
        AudioListener.Volume = on ? 1 : 0;
        soundButtonOn.Node.SetActive(on);
        soundButtonOff.Node.SetActive(!on);
        music.EnableMusic(on);
    }

    void TidyUp()
    {
        // The question can be left open while a floor is chosen, and the house must not vanish under the child.
        if (StateManager.Instance.GetState().unsafeGet is GameState or LevelSelectState { floorChosen: true })
            return;
        // Inactive nodes are searched too, since leaving GameState switches the game scene's root
        // off.
        Scenes.Find("House", includeInactive: true)?.DestroyNow();
        Scenes.UnloadLater("Game");
        // RefreshReloadButton now keeps the button hidden until a new GameState sets this again.
        GameState.GamePlayed = false;
        tydyUpButtonparticles.Emit(TidyUpSparkles);
        CallLater(nameof(hideBut), TidyUpButtonSeconds);
    }
}
