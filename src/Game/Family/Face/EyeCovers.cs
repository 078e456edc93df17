/// <summary>Eyelids that blink every few seconds, and stay shut in sleep.</summary>
public sealed class EyeCovers : Script
{
    const float BlinkTime = 0.3f;

    public bool isClosed;
    public bool isSleeping;
    Node? left_eye;
    Node? right_eye;

    public void Close()
    {
        // Drops the reopening that a blink has scheduled, so that eyes shut for a laugh in
        // mid-blink stay shut.
        CancelCalls(nameof(Open));
        Cover(true);
    }

    public void Open()
    {
        if (!isSleeping)
            Cover(false);
    }

    public void Blink()
    {
        if (isSleeping || isClosed)
            return;
        // Has to precede CallLater, because Close cancels pending calls of Open.
        Close();
        CallLater(nameof(Open), BlinkTime);
    }

    public void Sleep(bool isSleeping)
    {
        this.isSleeping = isSleeping;
        if (isSleeping)
            Close();
        else
            Open();
    }

    protected override void Start()
    {
        left_eye = Node.Find("eye_cover_l");
        right_eye = Node.Find("eye_cover_r");
        Cover(isClosed);
        // Both numbers are rolled once, so each pair of eyes keeps its own steady rhythm, out of
        // step with others.
        CallRepeating(nameof(Blink), Rng.Range(1, 5), Rng.Range(5, 7));
    }

    void Cover(bool closed)
    {
        isClosed = closed;
        left_eye?.SetActive(closed);
        right_eye?.SetActive(closed);
    }
}
