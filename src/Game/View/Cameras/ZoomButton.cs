/// <summary>
/// The zoom's on-screen control. It passes its click on after the house view's late step, which would otherwise find
/// the same release on the overlay that the zoom has just shown.
/// </summary>
public sealed class ZoomButton : Script
{
    ZoomManager zoom = null!;

    protected override void Awake() => Node.Require<Button>().Clicked += () => Click().Forget();

    async Task Click()
    {
        ButtonSound.Play();
        await Frame.Yield(Phase.LateUpdate, Lifetime);
        zoom.OnClick();
    }
}
