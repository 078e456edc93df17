using Tovoland.Services.Utils.Components;

namespace Tovoland.Utils.Tests;

public sealed class ZoneTests
{
    [Fact]
    public void OnceASecondExitsAreReportedBeforeEntries()
    {
        using var host = new TestHost();
        var map = host.Build("""
            ZoneManager: { _target: child, _zones: [hall, kitchen] }
            children:
              child: { position: [-1, 0] }
              hall: { Zone: { _zoneName: hall, _size: [2, 2] } }
              kitchen: { position: [2, 0], Zone: { _zoneName: kitchen, _size: [2, 2] } }
            """);
        var child = map.Find("child")!.Transform;
        List<string> reports = [];
        map.Require<ZoneManager>().zoneActivationChanged
            .Subscribe(report => reports.Add((report.active ? "+" : "-") + report.zone.zoneName));

        host.Step();
        child.Position = new(9, 0, 0);
        host.Wait(0.5f);
        Assert.Equal(["+hall"], reports);
        child.Position = new(1, 0, 0);
        host.Wait(2);

        Assert.Equal(["+hall", "-hall", "+kitchen"], reports);
    }
}
