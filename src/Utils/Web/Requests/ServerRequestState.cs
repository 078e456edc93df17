namespace Tovoland.Services.Utils;

/// <summary>What a poller sees of a request. It is in error only once its last attempt has failed.</summary>
public enum ServerRequestState
{
    Initial,
    Completed,
    Error,
}
