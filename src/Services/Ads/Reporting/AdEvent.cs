namespace Tovoland.Services.Ads;

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Request,
    RequestSuccess,
    RequestTimeOut,
    RequestFail,
    CanShow,
    CanShowExpired,
    Show,
    ShowFailed,
    WatchSuccess,
    WatchCanceled,
    WatchFailed,
}
