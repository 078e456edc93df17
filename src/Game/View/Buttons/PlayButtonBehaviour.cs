/// <summary>The press feedback of the play button, which also springs back from a release beside it.</summary>
public sealed class PlayButtonBehaviour : ButtonBehavior
{
    public void OnReleaseOutside() => OnRelease();

    public void PressButton() => Terminal.Line("Pressed");
}
