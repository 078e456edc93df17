/// <summary>A probe that reports on the console which touches reach its node.</summary>
public sealed class Touchable : Script
{
    public void OnTouch(TouchInfo touchInfo)
    {
        if (touchInfo.phase != TouchPhase.Began)
            this.prints(touchInfo.HasEnded ? "end****" : "move****");
    }
}
