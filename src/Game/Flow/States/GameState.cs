/// <summary>Playing in the house, which stays as it was left until the tidy-up.</summary>
public sealed class GameState : ScreenState
{
    public const string DebugName = "Game State";

    readonly int m_Id;
    readonly float m_X;
    SceneOperation? m_Operation;
    BackEntity? m_Back;

    static GameState() => Statics.OnReset(() => GamePlayed = false);

    /// <param name="x">Where the floor's button was touched, which picks the place along the floor.</param>
    public GameState(int floor, float x) => (m_Id, m_X, GamePlayed) = (floor, x, true);

    /// <summary>Whether there is a house to tidy up.</summary>
    public static bool GamePlayed { get; set; }

    public override void Start()
    {
        if (GameScene.Instance is null)
            m_Operation = Scenes.LoadLater("Game");
        else
            OwnStart();
        ShowButtons(true);
    }

    public override void Update()
    {
        if (m_Operation is { IsDone: true })
            OwnStart();
    }

    public override void Destroy()
    {
        ShowButtons(false);
        IntroScene.Instance.SetOn(true);
        GameScene.Instance?.SetOn(false);
        m_Back = BackManager.Present?.Unregister(m_Back);
    }

    public override void OnBack()
    {
        var house = Scenes.Find("House")!.Require<Moving>();
        house.Leave();
        house.CharsTable.Require<CharacterSelect>().Close();
        Fader.Instance.FadeIn(
            new HouseFader(), () => StateManager.Instance.SetState(new LevelSelectState(), LevelSelectState.DebugName));
        ShowButtons(false);
    }

    static void ShowButtons(bool shown) => SetShown(shown, HouseKeys);

    void OwnStart()
    {
        GameScene.Instance.SetOn(true);
        Fader.Instance.FadeOut(null);
        IntroScene.Instance.SetOn(false);

        var house = Scenes.Find<Moving>()!;
        house.Starting(m_Id, m_X);
        (house.moving, house.dragCount) = (false, 0);
        house.CharsTable.Require<CharacterSelect>().Restar();

        // The exit dialog may have been opened while the house loaded; the next back closes it, not the house.
        m_Back = BackManager.Present?.RegisterBeneath(new(OnBack));
        m_Operation = null;
    }
}
