namespace Tovoland.Platform;

/// <summary>What a local network shows in place of an ad. It covers the screen until it is closed.</summary>
public sealed class TestCard : Component
{
    Label title = null!;
    Label note = null!;
    Button close = null!;
    Button reward = null!;

    /// <param name="rewarded">Adds a second button, which earns the reward and then closes the card.</param>
    public static void Show(string title, string note, Action? closed = null, Action? rewarded = null)
    {
        var card = Assets.Require<Template>("ads/test-card").Instantiate<TestCard>();
        card.Node.SurviveLoads();
        (card.title.Text, card.note.Text) = (title, note);
        card.close.Clicked += Close;
        card.reward.Clicked += rewarded + Close;
        card.reward.Node.SetActive(rewarded is not null);

        void Close()
        {
            card.Node.SetActive(false);
            card.Node.Destroy();
            closed?.Invoke();
        }
    }
}
