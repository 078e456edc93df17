using Quarn.core.reactive;

namespace Functional.Reactive;

/// <summary>Finds or makes the tracker that lives as long as a node.</summary>
public static class EntityDisposeTrackerExts
{
    const string HolderName = "EntityDisposeTrackerHack";

    public static ITracker AsDisposableTracker(this Component component) => component.Node.AsDisposableTracker();

    public static ITracker AsDisposableTracker(this Node node) =>
        node.Get<EntityDisposeTracker>()
        ?? FindOnHolder(node)
        ?? (node.ActiveInHierarchy ? node.Add<EntityDisposeTracker>() : AddOnHolder(node));

    static EntityDisposeTracker? FindOnHolder(Node node)
    {
        foreach (var child in node.Transform)
            if (child.Node.Name == HolderName && child.Node.TryGet<EntityDisposeTracker>(out var tracker))
                return tracker;
        return null;
    }

    // Only a component that has woken hears of its destruction, so this one wakes at the top level and then moves in.
    static EntityDisposeTracker AddOnHolder(Node inactive)
    {
        var tracker = new Node(HolderName).Add<EntityDisposeTracker>();
        tracker.Transform.Parent = inactive.Transform;
        return tracker;
    }
}
