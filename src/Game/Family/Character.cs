/// <summary>
/// A member of the family: a puppet whose limbs swing when it is carried, that sits, lies down and holds things. Parts
/// named "sulenkta" (or "Sul") are the bent ones, which stand in for the straight ones.
/// </summary>
public sealed partial class Character : Script, IHolder, IMoveable
{
    const float WidestSwing = 50;
    /// <summary>
    /// Degrees for each unit moved in one frame. A step of 0.1 to the right aims at -50, the widest
    /// swing, and the minus sign makes the limbs swing the other way for a move to the left.
    /// </summary>
    const float SwingPerUnit = -500;
    const float BodyShareOfSwing = 0.1f;

    /// <summary>The boxes for what it wears.</summary>
    public Box[] allBoxes = [];
    public bool animateMovement = true;

    /// <summary>Whether legs and body swing along with the arms.</summary>
    public bool moveLegs = true;
    public bool IsInCar;

    /// <summary>Whether it drinks from the garden hose.</summary>
    public bool geriaIsSlangos = true;
    public bool disableSounds;
    public Dragable thisDragable = null!;
    public Mouth? mouth;

    /// <summary>
    /// Resting angles, added to the swing so that a swing of 0 gives the standing pose.
    /// </summary>
    float standLLegRotation;
    float standRLegRotation;
    Transform leftLeg = null!;
    Transform rightLeg = null!;
    Transform leftLegSul = null!;
    Transform rightLegSul = null!;
    EyeCovers? eyecovers;
    ParticleSystem sleepParticles = null!;
    /// <summary>
    /// Where the last animated frame left it; the distance from here drives the swing. Set it along
    /// with any jump in position that should not swing the limbs.
    /// </summary>
    Vector3 lastPosition;

    /// <summary>The swing of the limbs, in degrees.</summary>
    public float currentVel { get; private set; }

    /// <summary>Before a seat asks it to sit.</summary>
    protected override int StartOrder => -1;

    public void Move()
    {
        foreach (var box in allBoxes)
            box.Move();
    }

    public void SetFloor(Rect newFloor)
    {
        foreach (var item in HeldItems)
            item.SetFloor(newFloor);
    }

    /// <summary>
    /// Clears the mirroring that LayDown gives the bent legs, and lets the hands take items again.
    /// </summary>
    public void Sit(bool onChair)
    {
        isTakingItems = true;
        ShowLegs(bent: onChair);
        Mirror(leftLegSul, false);
        Mirror(rightLegSul, false);
    }

    public void LayDown(bool left)
    {
        Terminal.Line("Laydown");
        // Must come first: it ends the former pose through Sit(false), which allows taking items,
        // shows the straight legs and undoes the mirroring, all of which the lines below set the
        // other way.
        ResetPoss();
        isTakingItems = animateMovement = false;
        ShowLegs(bent: true);
        // Just one of the two bent legs is mirrored, and the side lain on decides which.
        Mirror(leftLegSul, left);
        Mirror(rightLegSul, !left);
        sleepParticles.Emission = true;
        mouth?.Sleep();
    }

    /// <summary>Stands upright, awake.</summary>
    public void ResetPoss()
    {
        Transform.Angles = Vector3.Zero;
        Mirror(leftLeg, false);
        Mirror(rightLeg, false);
        SwingLegs(0);
        foreach (var hand in hands)
            hand.Swing(0, bend: 0);
        Sit(false);
        sleepParticles.Emission = false;
        eyecovers?.Sleep(false);
        mouth?.GotoNeutral();
    }

    public void Stand(float time)
    {
        Tweens.Rotate(leftLeg.Node, 0f, time);
        Tweens.Rotate(rightLeg.Node, 0f, time);
    }

    /// <summary>Takes its place as its own, so that being put there starts no swing.</summary>
    public void Reset()
    {
        lastPosition = Transform.Position;
        Move();
    }

    public void DisableSoundsForTime(float delay)
    {
        disableSounds = true;
        // The call is made by name, so EnableSounds has to keep a signature that CallLater can
        // call.
        CallLater(nameof(EnableSounds), delay);
    }

    public void EnableSounds() => disableSounds = false;

    protected override void Awake()
    {
        leftLeg = Transform.Find("LegLeft")!;
        rightLeg = Transform.Find("LegRight")!;
        leftLegSul = Transform.Find("LegLeft_sulenkta")!;
        rightLegSul = Transform.Find("LegRight_sulenkta")!;
        // The order matters: LeftHand and RightHand read these by index, and StartHands pairs them
        // with the items in the same order.
        hands =
        [
            new(Transform, "HandLeft", standLHandRotation, side: 1),
            new(Transform, "HandRight", standRHandRotation, side: -1),
        ];
        sleepParticles = Node.Find("Char Particles/Particle System Sleeping")!.Require<ParticleSystem>();
        mouth = Node.GetInChildren<Mouth>();
        thisDragable = Node.Require<Dragable>();
        // Being picked up may follow a move made while the swing was not tracked; starting from
        // here keeps that distance out of it.
        thisDragable.OnThisPickedUp += () => lastPosition = Transform.Position;
        lastPosition = Transform.Position;
        DisableSoundsForTime(2);
    }

    protected override void Start()
    {
        eyecovers = Node.GetInChildren<EyeCovers>();
        SwingLegs(0);
        ShowLegs(bent: false);
        StartHands();
    }

    protected override void Update()
    {
        // Uses the swing of the frame before, since MoveParts works out the new one afterwards.
        foreach (var hand in hands)
            hand.LowerInTime(currentVel);
        // The easing only nears 0 and would never quite arrive, so the last degree is dropped.
        if (MathF.Abs(currentVel) <= 1)
            currentVel = 0;
        MoveParts();
    }

    static Transform PictureOf(Transform leg) => leg.Find("Sprite")!;

    /// <summary>
    /// Flips the picture inside the leg, not the leg itself, whose angle SwingLegs sets.
    /// </summary>
    static void Mirror(Transform leg, bool mirrored) => PictureOf(leg).LocalScale = new(mirrored ? -1 : 1, 1, 1);

    void MoveParts()
    {
        if (animateMovement)
        {
            var travel = Transform.Position.X - lastPosition.X;
            lastPosition = Transform.Position;
            // Eases towards the target by a tenth a frame while moving is set and by three tenths
            // otherwise, so limbs settle faster than they start. From 0, a step of 0.05 aims at
            // -25 and gives -2.5; at rest, -20 becomes -14 in the next frame.
            var swing = Maths.Lerp(currentVel, travel * SwingPerUnit, thisDragable.moving ? 0.1f : 0.3f);
            currentVel = Math.Clamp(swing, -WidestSwing, WidestSwing);
            if (moveLegs)
            {
                // The body leans a tenth as far as the limbs, at most 5 degrees.
                Transform.Angles = new(0, 0, currentVel * BodyShareOfSwing);
                SwingLegs(currentVel);
            }

            foreach (var hand in hands)
                hand.Swing(currentVel, handAngleActiveSul);
        }

        // Runs even without animation, and after the swing, so that held items follow the hands'
        // new angles.
        foreach (var hand in hands)
            hand.Carry();
    }

    void SwingLegs(float swing)
    {
        leftLeg.Angles = new(0, 0, swing + standLLegRotation);
        rightLeg.Angles = new(0, 0, swing + standRLegRotation);
    }

    /// <summary>
    /// Switches the pictures only; the leg nodes stay active, so both kinds can still be turned or
    /// mirrored while hidden.
    /// </summary>
    void ShowLegs(bool bent)
    {
        PictureOf(leftLeg).Node.SetActive(!bent);
        PictureOf(rightLeg).Node.SetActive(!bent);
        PictureOf(leftLegSul).Node.SetActive(bent);
        PictureOf(rightLegSul).Node.SetActive(bent);
    }
}
