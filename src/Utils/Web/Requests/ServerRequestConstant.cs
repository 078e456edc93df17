namespace Tovoland.Services.Utils;

/// <summary>How requests are retried unless their creator says otherwise.</summary>
public static class ServerRequestConstant
{
    /// <summary>The retries after the first attempt.</summary>
    public const int DefaultTries = 4;

    /// <summary>Seconds of game time.</summary>
    public const int defaultRetryWait = 3;
}
