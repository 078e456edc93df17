/*
 * Adds start-up and auto-show to the scripted network, but only notes them in Calls: the test
 * itself sets IsInitialized and raises InitSucceeded or InitFailed, and a load with autoShow shows
 * nothing.
 */
namespace Tovoland.Testing;

/// <summary>The kid-safe network, in the hands of a test.</summary>
public sealed class ScriptedKidSafe() : ScriptedAdNetwork<string, string>("news"), IKidSafeNetwork
{
    public Signal<string> InitSucceeded { get; } = new();

    public Signal<string> InitFailed { get; } = new();

    public bool IsInitialized { get; set; }

    public void Initialize(string? developerId, string? securityToken) =>
        Calls.Add($"initialise {developerId} {securityToken}");

    public void Load(AdFormat format, bool autoShow) => Calls.Add($"load {format}{(autoShow ? " and show" : "")}");
}
