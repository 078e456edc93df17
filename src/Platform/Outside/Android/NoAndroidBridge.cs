namespace Tovoland.Platform;

/// <summary>The bridge on any system but Android.</summary>
public sealed class NoAndroidBridge : IAndroidBridge
{
    public bool IsAvailable => false;

    public IAndroidObject OpenClass(string name) =>
        throw new PlatformNotSupportedException($"The Android class {name} cannot be reached on this system.");
}
