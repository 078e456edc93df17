/// <summary>A tween that moves nothing, and so only keeps time for its callbacks.</summary>
public sealed class TweenRotationBaseMoreApps : TweenerMoreApps
{
    protected override void OnUpdate(float factor, bool isFinished) { }
}
