/// <summary>An instrument that plays while a character holds it. Its loop runs on in silence in between.</summary>
public abstract class HandInstrument(float leftAngle, float rightAngle) : CarriedProp
{
    AudioSource sourse = null!;

    protected override void Start()
    {
        base.Start();
        drg.OnThisCharacterSelectAdd += () => Park(true);
        drg.OnThisCharacterSelectRemove += () => Park(false);
    }

    protected override void Drg_OnThisPickedUp() => FallSilent();

    protected override void Drg_OnThisDroped()
    {
        if (drg.destinationObject?.Name is not (("HandLeft" or "HandRight") and var hand))
        {
            // One that is pushed out of a hand was not picked up first.
            FallSilent();
            return;
        }

        Tweens.Rotate(Node, hand == "HandLeft" ? leftAngle : rightAngle, 0.5f);
        sourse.Volume = 1;
        if (!sourse.IsPlaying)
            sourse.Play();
        ShowPlaying(true);
    }

    protected abstract void ShowPlaying(bool playing);

    /// <summary>Called when the player is put on the characters table, and when taken off it.</summary>
    protected abstract void ShowParked(bool parked);

    void FallSilent()
    {
        sourse.Volume = 0;
        ShowPlaying(false);
    }

    void Park(bool parked)
    {
        if (parked)
            sourse.Pause();
        else
            sourse.Play();
        ShowParked(parked);
    }
}
