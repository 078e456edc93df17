/*
 * Drives a service registry through faulty and valid registrations inside a test host, then
 * compares the errors that the host collected with the exact list expected.
 */
namespace Tovoland.Services.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void TheRegistryPrefersOverridesAndComplainsOfMistakes()
    {
        using var host = new TestHost();
        host.WriteData("Templates/lamp.yaml", "Light:");
        host.WriteData("Templates/lamp_Override.yaml", "Light:");
        var services = Assets.Require<Template>("Services").Instantiate<global::Services>();
        // Takes whatever building the services reported, so the comparison below sees only errors
        // of the calls that follow.
        host.TakeErrors();

        services.AddObject(services.GetObject<Light>("missing", parent: null));
        services.AddObject(services.GetObject<Light>("lamp", parent: null));
        var newer = services.GetObjectOrOverride<Light>("lamp", parent: null)!;
        // A second Light is reported as a duplicate, yet it replaces the first in lookups.
        services.AddObject(newer);
        Assert.Equal(Some.a(newer), services.GetObjectIfInitialized<Light>());
        services.DestroyObject(newer, wholeNode: true);
        services.DestroyObject(newer, wholeNode: true);

        Assert.False(newer.Node.IsAlive());
        Assert.Equal(
            ["Services object null ", $"Services object duplicate {newer}", $"Services object not found {newer}"],
            host.TakeErrors());
        Assert.Equal("lamp_Override", newer.Node.Name);
    }
}
