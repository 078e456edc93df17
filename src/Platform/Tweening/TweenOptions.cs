namespace Tovoland.Platform;

/// <summary>How a tween runs and whom it tells. A bare number stands for a tween of so many seconds.</summary>
public sealed record TweenOptions(float Time)
{
    public Easing Ease { get; init; } = Easing.OutExpo;

    /// <summary>Until it has passed, the tween neither reads its start value nor replaces another.</summary>
    public float Delay { get; init; }

    /// <summary>Moves and turns in the parent's space instead of the world's.</summary>
    public bool Local { get; init; }

    public string? Name { get; init; }

    /// <summary>The message sent after every step. That of a value tween carries the value.</summary>
    public string? OnUpdate { get; init; }

    /// <summary>The tweened node, unless set.</summary>
    public Node? UpdateTarget { get; init; }

    /// <summary>The message sent at the end, unless the tween was stopped or replaced.</summary>
    public string? OnComplete { get; init; }

    /// <summary>The tweened node, unless set.</summary>
    public Node? CompleteTarget { get; init; }

    public object? CompleteArgument { get; init; }

    public static implicit operator TweenOptions(float time) => new(time);
}
