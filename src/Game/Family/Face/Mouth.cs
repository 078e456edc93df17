/// <summary>
/// A character's face and voice, and the holder that eats food. Valgo is eating, geria drinking, miega sleeping,
/// issizioja opening the mouth and atsidusta sighing.
/// </summary>
public sealed partial class Mouth : Script, IHolder
{
    const float PopTime = 0.2f;

    /// <summary>How long it stays open after food has hovered over it.</summary>
    const float Patience = 0.07f;

    /// <summary>Drinking or brushing for longer than this earns a sigh or a smile.</summary>
    const float GoodWhile = 1;

    public ItemTag[] acceptTags = [ItemTag.food];
    public bool enableEating = true;
    public SpriteRenderer mouthSprite = null!;
    public Sprite? mouthNeutralSprite, mouthEatingSprite, mouthOpenSprite, mouthSmileSprite;
    public AudioClip? valgoAc, geriaAc, miegaAc, issiziojaAc;
    public AudioClip[] atsidustaPoValgioAc = [];
    public AudioClip[] atsidustaPoGerimoAc = [];

    /// <summary>The crumbs.</summary>
    ParticleSystem particle = null!;
    ClipPlayer? _animation;
    AnimationClip? eating_animation_clip, speeping_animation_clip;
    AudioSource? audioSource;
    Vector3 mouthDefPos;
    Character character = null!;
    EyeCovers? eyecovers;

    /// <summary>Crumbs are flying.</summary>
    bool eating;

    /// <summary>It is open for food.</summary>
    bool activated;
    /// <summary>
    /// Seconds until an open mouth shuts again; each hover renews it and eating sets it to 0.
    /// </summary>
    float deactivate;
    /// <summary>
    /// Holds the moment drinking began and is no countdown: Glass_onEnd subtracts it from the
    /// current time.
    /// </summary>
    float drinkingTimer;

    public Node GetSceneNode() => Node;

    public bool NeedOverlap() => true;

    public bool CompareTag(ItemTag[] tags, string id, Collider collider) => TagUtil.check(acceptTags, tags);

    public void Activate(Collider c, Dragable drg)
    {
        if (!enableEating)
            return;
        // Just the first call of a hover opens the mouth and plays the sound; later ones renew the
        // patience. The pop starts from the current scale, so the mouth widens without a jump.
        if (!activated)
        {
            Show(mouthOpenSprite ?? mouthSprite.Sprite, mouthSprite.Transform.LocalScale.X, 1);
            PlaySound(issiziojaAc);
        }

        activated = true;
        deactivate = Patience;
        mouthDefPos = mouthSprite.Transform.LocalPosition;
    }

    public bool Add(Dragable drg, Vector3 dstinationPoint)
    {
        TweenOptions bite = new(PopTime) { Ease = Easing.OutQuad };
        drg.holder = this;
        Tweens.Scale(drg.Node, new Vector3(0.2f), bite);
        Tweens.Move(drg.Node, Transform.Position - Vector3.UnitZ * 0.000001f, bite);
        // Leaves 0.1 seconds after the 0.2-second bite, so that the tweens can finish.
        drg.Node.Destroy(0.3f);

        particle.StartColor = drg.color;
        // Besides starting the crumbs, this keeps Update from shutting the mouth until
        // StopEmmision clears both after 0.6 seconds.
        particle.Emission = eating = true;
        CallLater(nameof(StopEmmision), 0.6f);
        StartEating();
        PlaySound(valgoAc);
        return true;
    }

    public void Remove(Dragable drg) { }

    /// <summary>Called by the chewing clip at its end.</summary>
    public void EatingFinishes()
    {
        mouthSprite.Sprite = mouthNeutralSprite;
        PlaySound(atsidustaPoValgioAc);
    }

    public void Sleep()
    {
        // With isSleeping set, Pull ignores smiles and GotoNeutral can't open the eyes.
        eyecovers?.Sleep(true);
        PlaySound(miegaAc, loop: true, spacial3d: true);
        StartSleeping();
    }

    public void GotoNeutral()
    {
        // An older timer left pending would cut off the next face and its sound too early.
        CancelCalls(nameof(GotoNeutral));
        StopSound();
        _animation?.Stop();
        mouthSprite.Transform.LocalPosition = mouthDefPos;
        Show(mouthNeutralSprite);
        eyecovers?.Open();
    }

    /// <summary>Returns the clip's length, also when the character is muted: faces are timed by it.</summary>
    public float PlaySound(AudioClip? clip, bool loop = false, bool spacial3d = false)
    {
        // One voice at a time: the current sound stops even when the new clip is null or the
        // character is muted. A null clip gives a length of 0, which Pull takes as a face that
        // stays.
        StopSound();
        if (clip is null || audioSource is null || character.disableSounds)
            return clip?.Length ?? 0;
        audioSource.SpatialBlend = spacial3d ? 1 : 0;
        if (loop)
        {
            (audioSource.Clip, audioSource.Loop) = (clip, true);
            audioSource.Play();
        }
        else
            audioSource.PlayOneShot(clip);
        return clip.Length;
    }

    /// <summary>Plays one of the clips at random.</summary>
    public float PlaySound(AudioClip[] clips) => clips.Length == 0 ? 0 : PlaySound(clips[Rng.Range(0, clips.Length)]);

    public void StopSound() => audioSource?.Stop();

    protected override void Start()
    {
        // Relies on the order character, head, mouth: the parent must carry a Glass and the
        // grandparent a Character, while the EyeCovers and the three spots may be missing.
        var head = Transform.Parent!.Node;
        mouthSprite.Sprite = mouthNeutralSprite;
        character = head.Transform.Parent!.Node.Require<Character>();
        eyecovers = head.GetInChildren<EyeCovers>();
        foreach (var spot in (string[])["head", "nek", "eyes"])
            head.Find(spot)?.Get<Box>()?.OnItemDroped += HeadBox_OnItemDroped;

        var receiver = head.Require<Glass>();
        receiver.onStart += Glass_onStart;
        receiver.onEnd += Glass_onEnd;
    }

    protected override void Update()
    {
        // Stands first because the early return below would skip it in nearly every frame.
        CountDownEmotions();
        // Patience left from hovering would otherwise run out within 0.07 seconds of the bite, and
        // GotoNeutral would silence the chewing.
        if (eating)
            (deactivate, activated) = (0, false);
        if (!Countdown.RunsOut(ref deactivate))
            return;
        activated = false;
        GotoNeutral();
    }

    /// <summary>
    /// Jumps to fromScale and then eases to toScale, which makes the new face pop. Drinking goes
    /// from 0.5 to 0.3 and so keeps the mouth small.
    /// </summary>
    void Show(Sprite? picture, float fromScale = 0.7f, float toScale = 1)
    {
        mouthSprite.Sprite = picture;
        mouthSprite.Transform.LocalScale = new(fromScale);
        Tweens.Scale(mouthSprite.Node, new Vector3(toScale), PopTime);
    }

    void StartEating() => Animate(mouthEatingSprite, eating_animation_clip);

    void StartSleeping() => Animate(mouthOpenSprite, speeping_animation_clip);

    /// <summary>
    /// Changes the picture even without a clip, and unlike Show leaves the scale alone.
    /// </summary>
    void Animate(Sprite? picture, AnimationClip? clip)
    {
        mouthSprite.Sprite = picture;
        if (clip is not null)
            _animation?.PlayForwards(clip);
    }

    void StopEmmision() => particle.Emission = eating = false;

    void Glass_onStart()
    {
        drinkingTimer = Time.Real;
        PlaySound(geriaAc, loop: true);
        Show(mouthOpenSprite, 0.5f, 0.3f);
    }

    void Glass_onEnd()
    {
        var duration = Time.Real - drinkingTimer;
        Terminal.Line($"dr+{duration}");
        // Goes before the sigh, because it stops the sound. Drinking for 1.4 seconds earns a sigh,
        // for 0.8 just the neutral face.
        GotoNeutral();
        if (duration > GoodWhile)
            PlaySound(atsidustaPoGerimoAc);
    }
}
