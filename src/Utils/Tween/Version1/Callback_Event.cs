namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Makes the calls that its template lists, in order.</summary>
public sealed class Callback_Event : SerializedTweenCallback
{
    InvokeOn _invokeOn = InvokeOn.Both;
    MethodCall[] _onEvent = [];

    protected override TweenCallback createCallback() => new(move =>
    {
        if (!shouldInvoke(_invokeOn, move.playingForwards))
            return;
        foreach (var call in _onEvent)
            call.Invoke();
    });
}
