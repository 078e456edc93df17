namespace Tovoland.Services.Ads;

/// <summary>The ways in which the show of a rewarded ad ends.</summary>
public static class RewardedAd
{
    public interface IResult;

    public sealed record Shown(bool userRewarded) : IResult
    {
        public static readonly Shown success = new(userRewarded: true);

        public override string ToString() => $"[{nameof(Shown)}:{nameof(userRewarded)}={userRewarded}]";
    }

    public sealed record Error(string error) : IResult
    {
        public override string ToString() => $"[Error:{error}]";
    }
}
