namespace Tovoland.Services.Utils;

/// <summary>The library's script base: it can run a callback on the components on, below or above its node.</summary>
public class AdvancedComponent : Script
{
    public void Run<T>(ComponentRunnerDelegate<T>.Run? f) => Misc.Run(this, f);

    public void RunChilds<T>(ComponentRunnerDelegate<T>.Run? f) => Misc.RunChilds(this, f);

    public void RunChildsObjectScope<T, TO>(ComponentRunnerDelegate<T>.Run? f) where T : Component where TO : class =>
        Misc.RunChildsObjectScope<T, TO>(this, f);

    public void RunParent<T>(ComponentRunnerDelegate<T>.Run? f) => Misc.RunParent(this, f);
}
