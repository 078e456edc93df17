/// <summary>A clickable that moves the start screen on to its next window.</summary>
public sealed class PlayButton : Script, IClickable
{
    public StartScene startScene = null!;

    public void Press(TouchInfo touch) { }

    public void Release(TouchInfo touch) => startScene.GotoNextWindow();
}
