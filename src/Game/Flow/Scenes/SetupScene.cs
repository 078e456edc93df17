/// <summary>Makes the house's close button lead back, as the back key does.</summary>
public sealed class SetupScene : Script
{
    GameButton coseButton = null!;

    protected override void Start() => coseButton.OnRelease += _ => StateManager.Instance.GoBack();
}
