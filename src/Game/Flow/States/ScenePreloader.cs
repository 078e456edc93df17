/// <summary>Stands in the first scene and enters the first screen, once the services are up.</summary>
public sealed class ScenePreloader : Script
{
    const int FrameRate = 50;

    protected override void Start()
    {
        Engine.TargetFrameRate = FrameRate;
        StateManager.Instance.SetState(new InitialState(), "Initial State");
    }
}
