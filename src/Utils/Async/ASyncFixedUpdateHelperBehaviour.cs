namespace Quarn.core.async;

/// <summary>Counts a delay down in fixed steps, runs its action once, and goes.</summary>
public sealed class ASyncFixedUpdateHelperBehaviour : Script
{
    const double Tolerance = 0.00001;

    float timeLeft;
    Action? act;

    public void Init(float timeLeft, Action act) => (this.timeLeft, this.act) = (timeLeft, act);

    /// <summary>Takes effect at once, although more fixed steps may come before the component is gone.</summary>
    public void Cancel()
    {
        act = null;
        if (this.IsAlive())
            DestroyComponent();
    }

    protected override void FixedUpdate()
    {
        if (act is not { } due)
            return;

        timeLeft -= Time.FixedDelta;
        if (timeLeft > Tolerance)
            return;

        Cancel();
        due();
    }
}
