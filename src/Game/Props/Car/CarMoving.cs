/// <summary>
/// Sends the car for a drive once it is ready. The drive's clip calls <see cref="ReturnCar"/> as the car nears the
/// gates again and <see cref="onCarStop"/> when it is parked.
/// </summary>
public sealed class CarMoving : Script
{
    const float CheckPeriod = 2;

    /// <summary>The seconds for which a tap cannot shut the gates on the car.</summary>
    const float LeavingTime = 3, ReturningTime = 4;

    public bool carIsOut;
    ClipPlayer animationC = null!;
    AnimationClip? animationClip;
    BoxDoors gates = null!;
    BoxDoors doors1 = null!, doors2 = null!, doors3 = null!, doors4 = null!;
    Chair driversChair = null!;
    Box wheel1 = null!, wheel2 = null!;
    DropArea batteryplace = null!, keyplace = null!;
    float timer = CheckPeriod;

    bool IsReady =>
        !(doors1.isOpen || doors2.isOpen || doors3.isOpen || doors4.isOpen)
        && !driversChair.isEmpty
        && IsBatteryInCar()
        && keyplace.dragItem.IsAlive()
        && CanRoll(wheel1)
        && CanRoll(wheel2);

    public bool IsBatteryInCar() => batteryplace.dragItem.IsAlive();

    public void GoOut()
    {
        if (carIsOut || !gates.isOpen || !IsReady)
            return;
        gates.active = false;
        CallLater(nameof(ActivateGates), LeavingTime);
        animationC.Wrap = WrapMode.Once;
        animationC.PlayForwards(animationClip);
        SetOut(true);
    }

    public void ReturnCar()
    {
        gates.OpenDoors();
        gates.active = false;
        CallLater(nameof(CarIsBac), ReturningTime);
    }

    public void onCarStop()
    {
        timer = CheckPeriod;
        SetOut(false);
        GoIn();
    }

    /// <summary>Hands the key back to the driver, if both are still in the car.</summary>
    public void GoIn()
    {
        if (keyplace.dragItem is not { } key || driversChair.dragableObject?.charakter is not { } driver)
            return;
        keyplace.Remove(key);
        key.Transform.Position = driver.RightHand.Arm.Position - Vector3.UnitZ;
        key.holder = driver;
        driver.Add(key, key.Transform.Position);
    }

    protected override void Update()
    {
        if (!Countdown.RunsOut(ref timer))
            return;
        timer = CheckPeriod;
        GoOut();
    }

    static bool CanRoll(Box mount) => mount.list is [var wheel, ..] && wheel.Node.Get<Tire>() is not { isempty: true };

    void SetOut(bool isOut)
    {
        carIsOut = isOut;
        doors1.active = doors2.active = doors3.active = doors4.active = !isOut;
    }

    void ActivateGates() => gates.active = true;

    void CarIsBac() => gates.active = true;
}
