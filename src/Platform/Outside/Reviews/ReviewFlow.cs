namespace Tovoland.Platform;

/// <summary>A store's answer to a request for its review sheet, which is handed back to launch the sheet.</summary>
public sealed record ReviewFlow(ReviewError Error = ReviewError.None);

/// <summary>Why a store has no review sheet to offer.</summary>
public enum ReviewError
{
    None,
    StoreNotFound,
    RequestFailed,
}
