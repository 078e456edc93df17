/// <summary>A book that opens in a character's hand.</summary>
public sealed class Book : Script
{
    /// <summary>True while it is shown open.</summary>
    public bool isStanding = true;
    SpriteRenderer standing = null!;
    SpriteRenderer open = null!;
    AudioClip? BookInHand;

    /// <summary>Before a character who holds it from the start opens it.</summary>
    protected override int StartOrder => -2;

    public void InHand(bool value)
    {
        if (value == isStanding)
            return;
        isStanding = value;
        standing.Enabled = !value;
        open.Enabled = value;
        if (!value)
            return;
        open.Node.SetActive(true);
        Moving.PlaySound(BookInHand);
    }

    protected override void Start() => InHand(false);
}
