/// <summary>Keeps its node across scene loads. When a second one wakes, the newcomer goes.</summary>
public sealed class HouseSaver : Script
{
    protected override void Awake()
    {
        Node.SurviveLoads();
        if (Scenes.FindAll<HouseSaver>(includeInactive: true).Count > 1)
            Node.Destroy();
    }
}
