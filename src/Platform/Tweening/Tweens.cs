namespace Tovoland.Platform;

/// <summary>
/// Eases what a node shows towards a goal, on the scaled clock. A new tween replaces the running one of its kind on
/// that node. The tweens of an inactive node wait, and those of a destroyed one end.
/// </summary>
public static partial class Tweens
{
    static readonly List<NodeTween> running = [];

    static Tweens() => Statics.OnReset(running.Clear);

    internal static int Count => running.Count;

    /// <summary>Stops the node's tweens, the delayed ones too, where they are.</summary>
    public static void Stop(Node node, TweenKind? kind = null)
    {
        foreach (var tween in running)
            if (tween.Node == node && tween.Kind == (kind ?? tween.Kind))
                tween.IsOver = true;
    }

    public static void StopNamed(string name)
    {
        foreach (var tween in running)
            if (tween.Name == name)
                tween.IsOver = true;
    }

    internal static void StopRivalsOf(NodeTween newcomer)
    {
        foreach (var tween in running)
            if (tween.HasBegun && tween.Rivals(newcomer))
                tween.IsOver = true;
    }

    internal static void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { IsOver: false, Node.ActiveInHierarchy: true } tween)
                Guard.Run(tween, static tween => tween.Advance());
        running.RemoveAll(static tween => tween.IsOver);
    }

    static void Start(Node node, TweenKind kind, TweenOptions options, Func<Action<float>> begin)
    {
        var tween = new NodeTween(node, kind, options, begin);
        running.Add(tween);
        tween.BeginIfDue();
    }
}
