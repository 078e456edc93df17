/// <summary>A lamp that a tap switches on and off.</summary>
public sealed class Lempa : Script, IClickable
{
    public bool lightOn = true;

    Node? lightobject, lightobject2;
    AudioClip? turnonAudio, turnoffAudio;

    public void Press(TouchInfo touch) => Click();

    public void Click()
    {
        // The state flips before the check below, so it changes even for a lamp without a
        // lightobject.
        lightOn = !lightOn;
        if (lightobject is null)
        {
            Terminal.Error($"Lempa: '{Transform.Path}' has no lightobject.", this);
            return;
        }

        ShowLight();
        // Both clips and a source are needed. If one is missing, the light still switches, but
        // silently and without the animation that follows.
        if (turnonAudio is null || turnoffAudio is null || Node.Get<AudioSource>() is not { } sourse)
            return;
        sourse.PlayOneShot(lightOn ? turnonAudio : turnoffAudio);
        if (lightOn)
            Node.Get<ClipPlayer>()?.Play();
    }

    /// <summary>
    /// Brings the light objects in line with lightOn from the start; a missing one is simply
    /// skipped.
    /// </summary>
    protected override void Start() => ShowLight();

    void ShowLight()
    {
        lightobject?.SetActive(lightOn);
        lightobject2?.SetActive(lightOn);
    }
}
