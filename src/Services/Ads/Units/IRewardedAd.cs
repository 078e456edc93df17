namespace Tovoland.Services.Ads;

/// <summary>An ad that the player asks for, and that earns a reward when it is watched.</summary>
public interface IRewardedAd : IAd
{
    Task<RewardedAd.IResult> TryShow();
}
