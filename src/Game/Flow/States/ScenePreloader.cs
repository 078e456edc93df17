/// <summary>Stands in the first scene and enters the first screen, once the services are up.</summary>
public sealed class ScenePreloader : Script
{
    const int FrameRate = 50;

    protected override void Start()
    {
        Engine.TargetFrameRate = FrameRate;
        if (StateManager.Instance.IsAlive())
            StateManager.Instance.SetState(new InitialState(), "Initial State");
        else
            Log.Error($"{nameof(ScenePreloader)}: there is no {nameof(StateManager)}, so no screen can start.");
    }
}
