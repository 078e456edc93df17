namespace Quarn.Tween.timelines;

/// <summary>Is asked before each tick whether a manager may go on.</summary>
public sealed record TweenManagerLifetime(Func<bool> keepRunning)
{
    public static readonly TweenManagerLifetime unbounded = new(static () => true);

    public static TweenManagerLifetime fromSceneNode(Node node) => new(() => node.IsAlive());

    /// <summary>Lasts as long as the component's node.</summary>
    public static TweenManagerLifetime fromComponent(Component component) => fromSceneNode(component.Node);

    public static implicit operator TweenManagerLifetime(Node node) => fromSceneNode(node);
    public static implicit operator TweenManagerLifetime(Component component) => fromComponent(component);
}
