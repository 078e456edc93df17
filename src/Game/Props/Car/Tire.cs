/// <summary>A flat tyre that swells once the pump has been held to it for long enough, in one go or several.</summary>
public sealed class Tire : TrigerArea
{
    const float WobbleTime = 0.3f;

    public bool isempty = true;
    Sprite? spritefull, spriteEmpty;
    SpriteRenderer sprrend = null!;
    ParticleSystem? particles;
    AudioClip? audioC;
    ClipPlayer? animationC;

    /// <summary>The seconds of pumping that it still needs.</summary>
    float time = 2;

    /// <summary>The seconds for which it goes on wobbling.</summary>
    float tm;

    public override void Activate(string id)
    {
        if (!isempty)
            return;
        if ((time -= Time.Delta) <= 0)
        {
            Inflate();
            return;
        }

        if (tm == 0)
        {
            Terminal.Line("pump");
            animationC?.Wrap = WrapMode.Loop;
            animationC?.Play();
        }

        tm = WobbleTime;
    }

    protected override void Start()
    {
        if (isempty)
            sprrend.Sprite = spriteEmpty;
    }

    protected override void Update()
    {
        if (Countdown.RunsOut(ref tm))
            StopWobbling();
    }

    void Inflate()
    {
        isempty = false;
        sprrend.Sprite = spritefull;
        particles?.Emit(40);
        Moving.PlaySound(audioC);
        StopWobbling();
    }

    void StopWobbling()
    {
        tm = 0;
        animationC?.Wrap = WrapMode.Once;
    }
}
