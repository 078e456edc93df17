namespace Tovoland.Services.Utils;

/// <summary>The time as the whole seconds since the start of 1970, UTC.</summary>
public static class EpochTime
{
    public static int GetTime() => (int)Time.Calendar.GetUtcNow().ToUnixTimeSeconds();
}
