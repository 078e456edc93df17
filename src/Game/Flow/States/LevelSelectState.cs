/// <summary>The floor choice on the start screen.</summary>
public sealed class LevelSelectState : ScreenState
{
    public const string DebugName = "Level Select State";

    BackEntity? m_Back;

    public bool floorChosen { get; private set; }

    public override void Start()
    {
        Fader.Instance.FadeOut(null);
        StartScene.Instance.RefreshReloadButton();
        SetShown(true, FloorChoiceKeys);
        m_Back = BackManager.Present?.Register(new(OnBack));
    }

    public override void Destroy()
    {
        SetShown(false, FloorChoiceKeys);
        m_Back = BackManager.Present?.Unregister(m_Back);
    }

    /// <summary>Once the fade into the house has begun, there is no way back to the title until it is over.</summary>
    public override void OnBack()
    {
        if (floorChosen)
            return;
        StateManager.Instance.SetState(new IntroState(), IntroState.DebugName);
        StartScene.Instance.Back();
    }

    public void OnFloorChosen()
    {
        floorChosen = true;
        SetShown(false, "Home", "Reload");
    }
}
