namespace Tovoland.Platform;

/// <summary>Every class that implements this is made and run once, before the first scene loads.</summary>
public interface IStartUpHook
{
    void BeforeFirstScene();
}
