namespace Tovoland.Services.Ads;

/// <summary>The ways in which the show of an interstitial ends.</summary>
public static class InterstitialAd
{
    public interface IResult;

    public sealed record Shown : IResult
    {
        public static readonly Shown instance = new();

        Shown() { }

        public override string ToString() => "[Shown]";
    }

    public sealed record Error(string error) : IResult
    {
        public override string ToString() => $"[Error:{error}]";
    }
}
