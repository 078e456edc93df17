/*
 * Takes one tween through waiting, running and being over, one Advance per step. While it waits,
 * Advance adds up the delay and BeginIfDue starts it; from then on each call shows an eased share
 * and sends the messages.
 */
namespace Tovoland.Platform;

/// <summary>One tween of a node, from its delay to its end.</summary>
/// <param name="begin">Reads the start value, and gives back what shows each share of the way.</param>
sealed class NodeTween(Node node, TweenKind kind, TweenOptions options, Func<Action<float>> begin)
{
    Action<float>? show;
    double waited, elapsed;

    public Node Node => node;

    public TweenKind Kind => kind;

    public string? Name => options.Name;

    public bool HasBegun => show is not null;

    public bool IsOver { get => field || node.IsDying; set; }

    public bool Rivals(NodeTween other) =>
        other != this && other.Node == node && other.Kind == kind && (kind != TweenKind.Value || other.Name == Name);

    public void BeginIfDue()
    {
        if (!Time.HasPassed(waited, options.Delay))
            return;
        // Rivals stop before the start value is read, so the tween takes over from where they left
        // the node.
        Tweens.StopRivalsOf(this);
        show = begin();
    }

    public void Advance()
    {
        if (show is null)
        {
            waited += Time.Delta;
            BeginIfDue();
            return;
        }

        elapsed += Time.Delta;
        // A time that is NaN arrives at the first step.
        var arrives = Time.HasPassed(elapsed, options.Time) || float.IsNaN(options.Time);
        show(arrives ? 1 : options.Ease.At((float)(elapsed / options.Time)));
        if (kind != TweenKind.Value && options.OnUpdate is { } update)
            (options.UpdateTarget ?? node).Send(update);
        // The update's receiver may have ended the tween or its node, and then no completion is
        // sent.
        if (!arrives || IsOver)
            return;
        IsOver = true;
        if (options.OnComplete is { } complete)
            (options.CompleteTarget ?? node).Send(complete, options.CompleteArgument);
    }
}
