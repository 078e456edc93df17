using Quarn.Tween.timelines.serialization.sequences;

namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>A callback of the first form: a component that makes its timeline element on first use.</summary>
public abstract class SerializedTweenCallback : SerializedTweenTimelineElement
{
    /// <summary>Numbered differently from <see cref="CallbackBase.InvokeOn"/>.</summary>
    public enum InvokeOn : byte
    {
        Both,
        Forward,
        Backward,
    }

    TweenCallback? _callback;

    public TweenCallback callback => _callback ??= createCallback();
    public override float duration => 0;
    public override IEnumerable<TweenTimelineElement> elements => [callback];

    public static bool shouldInvoke(InvokeOn invokeOn, bool playingForwards) => invokeOn switch
    {
        InvokeOn.Both => true,
        InvokeOn.Forward => playingForwards,
        InvokeOn.Backward => !playingForwards,
        _ => throw new Exception($"Unknown value for {nameof(InvokeOn)}: {invokeOn}"),
    };

    public override void invalidate() => _callback = null;

    protected abstract TweenCallback createCallback();
}
