namespace Exts;

/// <summary>Downloads a text, with retries.</summary>
public static class WebRequestHelpers
{
    /// <summary>When the last attempt has failed too, logs an error and gives nothing.</summary>
    public static async Task<Option<string>> Get(string url, uint retries = 0, CancellationToken token = default)
    {
        for (var retriesLeft = retries; ; retriesLeft--)
        {
            using var call = Http.Get(url);
            await call.Done(token);
            if (call.Error is null)
                return Some.a(call.Text);
            if (retriesLeft > 0)
                continue;
            Log.Error($"Could not download {url}. Error: {call.Error}.");
            return None._;
        }
    }
}
