namespace Quarn.core.reactive;

/// <summary>Tracks things that are not disposables.</summary>
public static class TrackerExts
{
    /// <summary>Runs the action once, when the tracker is disposed.</summary>
    public static void Track(this ITracker tracker, Action action) => tracker.Track(new Subscription(action));

    /// <summary>Destroys the node or component at the end of the frame in which the tracker is disposed.</summary>
    public static void Track(this ITracker tracker, SceneObject sceneObject) => tracker.Track(() =>
    {
        switch (sceneObject.IfAlive())
        {
            case Node node:
                node.Destroy();
                break;
            case Component component:
                component.DestroyComponent();
                break;
        }
    });
}
