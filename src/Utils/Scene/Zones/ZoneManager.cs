using System.Collections;

namespace Tovoland.Services.Utils.Components;

/// <summary>
/// Checks once a second which zones hold a target, and reports those it has left, then those it entered.
/// </summary>
public sealed class ZoneManager : Script
{
    /// <summary>True for a zone that was entered, false for one that was left.</summary>
    public readonly Subject<(Zone zone, bool active)> zoneActivationChanged = new();

    readonly WaitInstruction wait = Wait.Seconds(1);

    Transform _target = null!;
    Zone[] _zones = [];
    HashSet<Zone> activeZones = [];
    HashSet<Zone> activeZonesTemp = [];

    protected override void Start() => StartRoutine(Watch());

    IEnumerator Watch()
    {
        while (true)
        {
            Check();
            yield return wait;
        }
    }

    void Check()
    {
        var position = _target.Position.XY;
        activeZonesTemp.Clear();
        foreach (var zone in _zones)
            if (zone.rect.Contains(position))
                activeZonesTemp.Add(zone);

        Report(activeZones, except: activeZonesTemp, active: false);
        Report(activeZonesTemp, except: activeZones, active: true);
        (activeZones, activeZonesTemp) = (activeZonesTemp, activeZones);
    }

    void Report(HashSet<Zone> zones, HashSet<Zone> except, bool active)
    {
        foreach (var zone in zones)
            if (!except.Contains(zone))
                zoneActivationChanged.Push((zone, active));
    }
}
