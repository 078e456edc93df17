/// <summary>Switches the engine's own performance reporting off before anything runs.</summary>
public sealed class EngineAnalyticsDisabled : IStartUpHook
{
    public static void OnBeforeFirstSceneLoads() => Device.PerformanceReporting = false;

    void IStartUpHook.BeforeFirstScene() => OnBeforeFirstSceneLoads();
}
