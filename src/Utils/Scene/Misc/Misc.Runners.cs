using System.Reflection;

namespace Tovoland.Services.Utils;

// The runners call a callback on each component of a type. Without a callback or a live start they do nothing.
public static partial class Misc
{
    const BindingFlags EveryField =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run<T>(Component? component, ComponentRunnerDelegate<T>.Run? f)
    {
        if (f is not null && component.IsAlive())
            RunOver(component.Node.GetAll<T>(), f);
    }

    public static void Run(Component? component, ComponentRunnerDelegate2.Run? f, Type type)
    {
        if (!component.IsAlive())
            Log.Error("component == null on static run");
        else if (f is not null)
            RunOver([.. component.Node.Components.Where(type.IsInstanceOfType)], (Component found) => f(found));
    }

    /// <summary>A callback that may itself search for the same type needs <paramref name="createCopy"/>.</summary>
    public static void RunChilds<T>(
        Component? component, ComponentRunnerDelegate<T>.Run? f, bool createCopy = false, bool includeInactive = false)
    {
        if (f is null || !component.IsAlive())
            return;
        var found = ComponentRunnerDelegate<T>.List;
        found.Clear();
        CollectSubtree(component.Node, found, includeInactive);
        RunOver(createCopy ? [.. found] : found, f);
    }

    public static void RunAll<T>(
        ComponentRunnerDelegate<T>.Run f, bool createCopy = false, bool includeInactive = false)
    {
        foreach (var root in Scenes.Loaded.SelectMany(scene => scene.Roots).ToArray())
            RunChilds(root.Transform, f, createCopy, includeInactive);
    }

    /// <summary>Visits the node, then the node and its ancestors: its own components come twice.</summary>
    public static void RunParent<T>(
        Component? component, ComponentRunnerDelegate<T>.Run? f, bool includeInactive = false)
    {
        if (f is null || !component.IsAlive())
            return;
        Run(component, f);
        RunOver(component.Node.GetAllInParents<T>(includeInactive), f);
    }

    public static void RunChildsObjectScope<T, TException>(Component? component, ComponentRunnerDelegate<T>.Run? f)
        where T : Component where TException : class
    {
        if (f is not null && component.IsAlive())
            RunOver(FindComponentsWithTreeException<T, TException>(component.Transform, incluteInactive: true), f);
    }

    /// <summary>Searches a subtree but for the branches below the root that begin with a certain component.</summary>
    public static List<T> FindComponentsWithTreeException<T, TException>(Transform root, bool incluteInactive = false)
        where T : Component where TException : class
    {
        List<T> found = [];
        CollectSubtree(root.Node, found, incluteInactive);
        found.RemoveAll(component => IsExcepted(component.Transform));
        return found;

        bool IsExcepted(Transform at) =>
            at != root && (at.Node.Get<TException>() is not null || IsExcepted(at.Parent!));
    }

    public static T? GetParentObject<T>(Transform transform, bool includeInactive = false) where T : class =>
        transform.Node.GetInParents<T>(includeInactive);

    /// <summary>The fields declared as exactly <typeparamref name="T"/>, in order; for object, every field.</summary>
    public static List<FieldInfo> GetClassFields<T>(object owner) =>
    [
        .. owner.GetType().GetFields(EveryField)
            .Where(field => typeof(T) == typeof(object) || field.FieldType == typeof(T))
            .OrderBy(field => field.MetadataToken),
    ];

    public static FieldInfo? GetClassField<T>(object owner) => GetClassFields<T>(owner).FirstOrDefault();

    public static void RunClassFields<T>(object owner, ComponentRunnerDelegate<T>.Run? f)
    {
        if (f is null)
            return;
        foreach (var field in GetClassFields<T>(owner))
            f((T)field.GetValue(owner)!);
    }

    static void CollectSubtree<T>(Node root, List<T> into, bool includeInactive)
    {
        if (includeInactive || root.ActiveInHierarchy)
            root.CollectInChildren(into, includeInactive);
    }

    static void RunOver<T>(List<T> found, ComponentRunnerDelegate<T>.Run f)
    {
        foreach (var component in found)
            f(component);
    }
}
