using Tovoland.Services.Bindings;

namespace Tovoland.Services.Utils.Components;

/// <summary>Counts the time that a zone manager's target spends in each zone.</summary>
public sealed class AnalyticsZoneReporter : Script
{
    ZoneManager _zoneManager = null!;

    protected override void Awake() => _zoneManager.zoneActivationChanged.Subscribe(change =>
    {
        var (zone, isActive) = change;
        Analytics.instance.LogEventTimeSpent(zone.zoneName, isActive);
    });
}
