/// <summary>A vessel that fills, mixes colours and tips to pour. A character's head drinks through one.</summary>
public sealed class Glass : Script, IFillable
{
    public delegate void GlassEvent();

    public const float Full = 0.99f;
    const float Tilt = 35;

    /// <summary>A pour counts as over when it has not gone on for this long.</summary>
    const float Pause = 0.1f;

    public float amount;
    public Color32 color = Color.White;
    public float volume = 100;

    /// <summary>Always full.</summary>
    public bool endless;

    /// <summary>When off, it swallows any amount and stays empty.</summary>
    public bool fillable = true;

    /// <summary>The body of liquid, which is scaled with the level unless <c>useFrames</c> is set.</summary>
    public Node? fill;

    /// <summary>Takes the liquid's colour.</summary>
    public SpriteRenderer? spr;

    /// <summary>The stream that it pours.</summary>
    public ParticleSystem? particles;

    /// <summary>Heard while it pours.</summary>
    AudioSource? sound;

    /// <summary>Levels per second while it pours.</summary>
    float fillSpeed = 1;
    bool useFrames;

    /// <summary>Pictures from empty to full.</summary>
    Sprite[] sprites = [];

    /// <summary>It neither tilts nor shows a level or a colour.</summary>
    bool notAnimated;
    float filled;
    float returntimer;
    bool isGettingWater;
    float gettintWaterTimer;
    PouringPose? pose;

    /// <summary>Raised when it begins to receive.</summary>
    public event GlassEvent? onStart;

    public event GlassEvent? onEnd;

    public static Vector3 FillScaleAt(float level) => new(0.75f + 0.2f * level, 1.2f * level, 1);

    public static Vector3 FillPositionAt(float level) => new(0, 0.14f * level - 0.19f, -0.00008f);

    public Node GetSceneNode() => Node;

    public float getAmount() => amount;

    public Color32 getColor() => color;

    public void setAmount(float value)
    {
        amount = endless ? Full : fillable ? Math.Clamp(value, 0, Full) : 0;
        if (notAnimated)
            return;
        if (!useFrames)
        {
            fill?.Transform.LocalScale = FillScaleAt(amount);
            fill?.Transform.LocalPosition = FillPositionAt(amount);
        }
        else if (sprites.Length > 0)
            spr?.Sprite = sprites[(int)(amount * sprites.Length)];
    }

    public float Empty(bool dir)
    {
        returntimer = Pause;
        if (!notAnimated)
        {
            Tweens.Rotate(Node, dir ? Tilt : -Tilt, 0.5f);
            pose?.Lead(dir);
        }

        particles?.Emission = true;
        if (sound is { IsPlaying: false })
            sound.Play();
        return amount;
    }

    public float Filled()
    {
        var given = filled * volume;
        filled = 0;
        return given;
    }

    public void FillObject(IFillable source)
    {
        if (source.getAmount() > 0 && amount < Full && !Refuses(source))
            Receive(source);
        source.StartFlow();
    }

    /// <summary>Takes a volume of liquid from a machine.</summary>
    public void pourFluid(float amound, Color colornew)
    {
        var share = Add(amound);
        color = Color.Lerp(color, colornew, share);
        Tint();
    }

    protected override void Start()
    {
        pose = Node.Get<PouringPose>();
        setAmount(amount);
        Tint();
        particles?.StartColor = (Color)color;
        particles?.Emission = false;
    }

    protected override void Update()
    {
        if (returntimer > 0)
            PourOut();
        if (Countdown.RunsOut(ref gettintWaterTimer))
        {
            isGettingWater = false;
            onEnd?.Invoke();
        }
    }

    bool Refuses(IFillable source) =>
        source.GetSceneNode().Get<Dragable>()?.id == "slanga"
        && Node.GetInParents<Character>() is { geriaIsSlangos: false };

    void Receive(IFillable source)
    {
        source.Empty(source.GetSceneNode().Transform.Position.X > Transform.Position.X);
        source.GetSceneNode().Get<PouringPose>()?.AimAt(PouringPose.MouthOf(Node));
        var share = Add(source.Filled());
        if (!isGettingWater)
        {
            isGettingWater = true;
            onStart?.Invoke();
        }

        gettintWaterTimer = Pause;
        if (notAnimated)
            return;
        var other = source.getColor();
        color = new(Mix(color.R, other.R), Mix(color.G, other.G), Mix(color.B, other.B), Mix(color.A, other.A));
        Tint();

        byte Mix(byte own, byte added) => (byte)(own + (added - own) * share);
    }

    /// <summary>Raises the level, and returns the new liquid's share of the whole.</summary>
    float Add(float quantity)
    {
        setAmount(amount + quantity / volume);
        particles?.StartColor = (Color)color;
        return quantity > 0 ? Maths.Clamp01(quantity / volume / amount) : 0;
    }

    void PourOut()
    {
        if (Countdown.RunsOut(ref returntimer) && !notAnimated)
        {
            Tweens.Rotate(Node, 0f, 1);
            pose?.Rest();
            particles?.Emission = false;
            sound?.Stop();
        }

        filled += Time.Delta * fillSpeed;
        setAmount(amount - Time.Delta * fillSpeed);
    }

    void Tint()
    {
        if (!notAnimated)
            spr?.Color = color;
    }
}
