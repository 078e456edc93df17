using Quarn.Tween.timelines.serialization.manager;

namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Runs an action on a designer animation, which may be the one it is part of.</summary>
public sealed class TweenManagerCallback : CallbackBase
{
    DesignerTweenManagerV2? _manager;
    DesignerTweenManagerV2.Action _action = DesignerTweenManagerV2.Action.PlayForwards;

    public override object? getTarget() => _manager;

    protected override void invoke()
    {
        if (!Engine.IsEditing)
            _manager?.run(_action);
    }
}
