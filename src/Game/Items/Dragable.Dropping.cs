// Being let go: into a holder, onto the floor or through a portal.
public sealed partial class Dragable
{
    const float ReportedFall = 0.65f;
    const float PortalTime = 0.5f;

    /// <summary>False from a forced drop to the next pick-up, so that the finger's own release drops nothing.</summary>
    public bool enabledrop = true;

    /// <summary>A factor on the time of a fall.</summary>
    public float dropSpeed = 1;

    /// <summary>A node with a <see cref="PortalManager"/>, through which it goes at every release.</summary>
    public Node? portal;

    bool needSoundOnDrop = true;

    /// <summary>Drops it at the destination found last.</summary>
    public void Drop()
    {
        destinationPoint.Y -= bottom;
        var fall = MathF.Abs(destinationPoint.Y - Transform.Position.Y);
        if (fall > ReportedFall)
            Report(fall);

        ForgetLostDestination();
        destinationHolder = destinationHolder.IfAlive()
            ?? destinationObject.IfAlive()?.Get<IHolder>()
            ?? destinationObject.IfAlive()?.Transform.Parent?.Node.Get<IHolder>();
        if (destinationHolder?.Add(this, destinationPoint) == true)
        {
            holder = destinationHolder;
            imoveable?.Move();
        }
        else
            Fall();

        OnThisDroped?.Invoke();
        iholder?.SetActive(active);
    }

    /// <summary>Drops it whether or not a finger still holds it.</summary>
    public void DropIt(bool needSoud)
    {
        Terminal.Line($"clickAble{Node.Name}");
        var falls = enabledrop && portal is null;
        if (falls)
            Terminal.Line($"Drop{Node.Name}");
        Release();
        if (falls)
            enabledrop = false;
        needSoundOnDrop = needSoud;
    }

    /// <summary>
    /// Pushes it out of its holder, to land with its feet at a height or on the floor nearest to that.
    /// </summary>
    public void FallOut(float feetY, bool withSound)
    {
        var carrier = Node.GetAllInParents<Dragable>()[^1];
        SetFloor(movingManager?.GetAreaOrViewed(carrier.Transform.Position) ?? moveArea);
        ReturnToRoom();
        SetDestination(null, null, 0);
        destinationPoint = Transform.Position with { Y = feetY };
        active = enabledrop = true;
        moveItself = false;
        DropIt(withSound);
    }

    /// <summary>Plays the sound of a landing: the holder's, or else its own.</summary>
    public void MakeDropSound(AudioClip? dropClip = null)
    {
        if (needSoundOnDrop && dropSound is not null && charakter is not { disableSounds: true })
            Moving.PlaySound(dropClip ?? dropSound);
        needSoundOnDrop = true;
    }

    /// <summary>Shrinks away here and grows back at a place in the world.</summary>
    public void NewPosition(Vector3 destination) => Tweens.Scale(Node, new Vector3(0.1f), new(PortalTime)
    {
        Ease = Easing.InBack,
        OnComplete = nameof(NewPositionComplete),
        CompleteArgument = destination,
    });

    void NewPositionComplete(Vector3 destination)
    {
        Place(destination);
        SetupNewFool();
        movingManager!.sortUtil.setChild(this, destination);
        iholder?.SetActive(true);
        Tweens.Scale(Node, Vector3.One, new(PortalTime) { Ease = Easing.OutBack });
    }

    void Release()
    {
        Tweens.Scale(Node, startScale, 0.2f);
        moving = false;
        if (!enabledrop)
            return;
        if (portal is null)
            Drop();
        else
            portal.Require<PortalManager>().sendObject(Node);
        movingManager?.EndCarrying(this);
    }

    void Fall()
    {
        destinationHolder = null;
        if (movingManager is not null && destinationObject?.Tag != FloorTag)
        {
            Place(new(KeepOnFloor(Transform.Position.XY, movingManager), Transform.Position.Z));
            destinationPoint = new(FloorBelow(destinationPoint.XY, movingManager), destinationPoint.Z);
        }

        var filing = destinationPoint;
        if (movingManager is not null)
            (destinationPoint, filing) = InSight(destinationPoint, movingManager);

        var height = MathF.Abs(destinationPoint.Y - Transform.Position.Y);
        movingManager?.sortUtil.setChild(this, filing);
        Tweens.Move(Node, destinationPoint.XY, new(MathF.Sqrt(height) / 6 * dropSpeed)
        {
            Ease = Easing.InQuad,
            OnUpdate = nameof(Droping),
            OnComplete = nameof(CompleteDrop),
        });
        Tweens.Rotate(Node, 0f, 0.5f);
    }

    /// <summary>
    /// Where a fall ends: where it was found, or else in front of whatever stands lower and would hide the item there,
    /// whether it falls from high or is let go among the furniture. What stands too low to pass, it is filed with, and
    /// so drawn in front of.
    /// </summary>
    (Vector3 Landing, Vector3 Filing) InSight(Vector3 landing, Moving house)
    {
        var front = MathF.Min(house.Transform.Position.Y + moveArea.Y - bounds.Y, landing.Y);
        var feetY = landing.Y + bottom;
        while (FrontOfHiding(landing with { Y = MathF.Max(feetY - bottom, front) }, feetY, house) is { } lower)
            feetY = lower;
        return (landing with { Y = MathF.Max(feetY - bottom, front) }, landing with { Y = feetY - bottom });
    }

    /// <summary>The lowest feet of what stands lower than some feet and in front of the item at a position.</summary>
    float? FrontOfHiding(Vector3 position, float feetY, Moving house)
    {
        var middle = position.XY + bounds.Center;
        var furniture = from piece in house.Node.GetAllInChildren<Footing>()
                        where piece.Node.GetInParents<Dragable>() is null && piece.Covers(middle)
                        select piece.FeetY;
        var items = from item in house.sortUtil.Standing
                    where item != this
                    from part in item.WithWhatItCarries()
                    where part.bounds.Contains(middle - part.Transform.Position.XY)
                    select item.Transform.Position.Y + item.bottom;
        return furniture.Concat(items).Where(other => other < feetY).Cast<float?>().Min();
    }

    /// <summary>The item and whatever stands in it or on it, down to the last, all drawn at its depth.</summary>
    IEnumerable<Dragable> WithWhatItCarries() => (iholder as Box)?.list
        .SelectMany(entry => entry.Node.Get<Dragable>()?.WithWhatItCarries() ?? [])
        .Prepend(this) ?? [this];

    void CompleteDrop()
    {
        MakeDropSound();
        imoveable?.Move();
        newPos = Transform.Position;
        holder.IfAlive()?.GetSceneNode().Send("DropInBox", this);
        OnThisDropEnded?.Invoke();
    }

    void Report(float fall)
    {
        Terminal.Line($"distance: {fall}");
        Terminal.Line($"bottom: {bottom}");
        Terminal.Line($"destinationPoint X: {destinationPoint.X}   destinationPoint Y: {destinationPoint.Y}");
        Terminal.Line($"transform.position X: {Transform.Position.X}   transform.position Y: {Transform.Position.Y}");
    }
}
