/// <summary>The tin of fish food, which pours over the aquarium.</summary>
public sealed class FeedFish : PouringBox;
