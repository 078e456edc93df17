namespace Tovoland.Platform;

/// <summary>
/// A call that a template wires up, such as a button's: a method on the components of a node, by name.
/// </summary>
public sealed class MethodCall
{
    readonly Node target;
    readonly string method;
    readonly object? argument;

    public MethodCall(Node target, string method, object? argument = null)
    {
        if (!target.Components.Any(component => Dispatcher.CanCall(component, method, argument)))
            throw new MissingMethodException($"No component of '{target.Name}' has a method '{method}' that fits.");
        (this.target, this.method, this.argument) = (target, method, argument);
    }

    public void Invoke()
    {
        for (var i = 0; i < target.Components.Count && target.IsAlive(); i++)
            Dispatcher.TryCall(target.Components[i], method, argument);
    }
}
