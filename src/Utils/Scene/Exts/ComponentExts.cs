namespace Exts;

/// <summary>Looks up a neighbouring component as an option.</summary>
public static class ComponentExts
{
    public static Option<Result> TryGetComponentOpt<Result>(this Component component) where Result : class =>
        Option.A(component.Node.Get<Result>());
}
