using System.Text.Json;
using System.Text.Json.Serialization;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Ads.Data;

/// <summary>The configuration of the ads service. "Pull" ads are asked for by the player, "push" ads are not.</summary>
public sealed class Config
{
    public const float RETRY_NETWORK_INITIALIZATION_SECONDS = 15;

    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public KidSafe? kidSafe { get; init; }

    public Mediation? mediation { get; init; }

    public WaterfallSettings? waterfallSettings { get; init; }

    /// <summary>Highest priority first; never empty.</summary>
    public AdUnit[] pullRewardedAds { get; init; } = [];

    /// <summary>Highest priority first.</summary>
    public AdUnit[]? pushAds { get; init; }

    /// <summary>The text that was parsed, credentials included: mask it before it is shown.</summary>
    [JsonIgnore]
    public string DebugJsonText { get; private set; } = "";

    /// <summary>
    /// The packaged configuration, that ads are built from until the remote one comes. None, with one error line that
    /// names the file and its line, when it is damaged: then the game shows no ads.
    /// </summary>
    public static Option<Config> ParseLocal(TextFile file)
    {
        const string Fault = "Local ads config could not be parsed. Should not happen.";
        const string Without = "The game shows no ads.";
        try
        {
            var config = Json.Read(file, text => JsonSerializer.Deserialize<Config>(text, Strict));
            if (config is { pullRewardedAds.Length: > 0 })
            {
                config.DebugJsonText = file.Text;
                return Some.a(config);
            }

            Log.Error(
                $"{Fault} {file.Path ?? file.Name}: Rewarded ads configuration arrays can not be empty! {Without}");
        }
        catch (DataException fault)
        {
            Log.Error($"{Fault} {fault.Message} {Without}");
        }

        return None._;
    }

    public static Option<Config> Parse(string jsonText)
    {
        Config? config;
        try
        {
            config = JsonSerializer.Deserialize<Config>(jsonText, Strict);
        }
        catch (Exception exception)
        {
            // The reader's message quotes the text, which comes from the server.
            var (fault, json) = (Quoted.Text(Secrets.Mask(exception)), Quoted.Text(Secrets.Mask(jsonText)));
            Log.Error($"Exception while parsing config: {fault}. Json: {json}");
            return None._;
        }

        if (config is not { pullRewardedAds.Length: > 0 })
        {
            Log.Error("Rewarded ads configuration arrays can not be empty!");
            return None._;
        }

        config.DebugJsonText = jsonText;
        return Some.a(config);
    }

    /// <summary>The credentials of the kid-safe network.</summary>
    public sealed class KidSafe
    {
        public string? publisherId { get; init; }

        public string? securityToken { get; init; }
    }

    /// <summary>The credentials of the mediation service.</summary>
    public sealed class Mediation
    {
        public string? appKey { get; init; }
    }

    /// <summary>One place in a waterfall.</summary>
    public sealed record AdUnit(AdNetworkType adNetwork, AdType adType, string? adUnitId);

    /// <summary>The pace of both waterfalls; times are in seconds.</summary>
    public sealed record WaterfallSettings(
        int maxConcurrentLoadRequests = 1,
        int loadRequestTimeout = 60,
        int penaltyDuration = 10,
        int delayBetweenLoads = 8,
        int maxFallbackDurationAfterFailedShow = 3);
}
