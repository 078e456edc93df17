namespace Quarn.Tween.timelines.serialization;

/// <summary>Stops an animation that would otherwise go on unseen, on a target that is gone.</summary>
static class DesignerTargets
{
    public static T Required<T>(this T? target) => target.IsAlive()
        ? target
        : throw new InvalidOperationException($"The {typeof(T).Name} of an animation is missing or was destroyed.");
}
