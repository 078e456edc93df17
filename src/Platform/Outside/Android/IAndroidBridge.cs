namespace Tovoland.Platform;

/// <summary>The way to the classes of an Android device.</summary>
public interface IAndroidBridge
{
    /// <summary>The class that hosts the engine; its static field "currentActivity" is the running activity.</summary>
    const string PlayerClass = "tovoland.platform.Player";

    bool IsAvailable { get; }

    /// <exception cref="PlatformNotSupportedException">The bridge is not available.</exception>
    IAndroidObject OpenClass(string name);
}
