/*
 * Holds one replaceable instance of each outside service. A getter makes the local one on first
 * read and keeps it; assigning another beforehand means the local one is not made. The reset
 * registered here sets all six to null, so the next read of each starts afresh.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Platform;

/// <summary>The outside services. As shipped each is a local one, so nothing leaves the machine.</summary>
public static class Outside
{
    static Outside() => Statics.OnReset(() =>
    {
        (RemoteSettings, Reports, Reviews) = (null, null, null);
        (KidSafeAds, Mediation, Android) = (null, null, null);
    });

    /// <summary>
    /// The setter takes null to drop the instance, though the getter never returns it.
    /// </summary>
    [AllowNull]
    public static IRemoteSettings RemoteSettings
    {
        // The path is fixed when the instance is made.
        get => field ??= new LocalRemoteSettings(Path.Join(UserFolders.Persistent, LocalRemoteSettings.FileName));
        set;
    }

    [AllowNull]
    public static IReviewService Reviews
    {
        get => field ??= new LocalReviewService();
        set;
    }

    [AllowNull]
    public static IReportingService Reports
    {
        get => field ??= new LocalReportingService(UserFolders.Persistent);
        set;
    }

    [AllowNull]
    public static IKidSafeNetwork KidSafeAds
    {
        get => field ??= new LocalKidSafeNetwork();
        set;
    }

    [AllowNull]
    public static IMediationService Mediation
    {
        get => field ??= new LocalMediationService();
        set;
    }

    [AllowNull]
    public static IAndroidBridge Android
    {
        get => field ??= new NoAndroidBridge();
        set;
    }
}
