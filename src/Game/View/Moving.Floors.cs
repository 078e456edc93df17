using System.Collections;

// Going from floor to floor.
public sealed partial class Moving
{
    const int ClosingDoors = 1;
    const int Gliding = 2;
    const float DepartureDelay = 0.5f;
    const float ButtonDelay = 1;

    /// <summary>0 at rest, 1 while the lift's doors close, 2 while the camera glides to the new floor.</summary>
    public int ChangingFloor;

    bool enableMovement = true;
    LiftasManager elevator = null!;
    GameButton upButton = null!;
    GameButton downButton = null!;

    public void GoUp() => GoToFloor(currentFloor + 1);

    public void GoDown() => GoToFloor(currentFloor - 1);

    public void GoToFloor(int gotToFloorId)
    {
        if (gotToFloorId is < 0 or > TopFloor)
            return;
        var leftFloor = currentFloor;
        InterruptPan();
        ChangingFloor = ClosingDoors;
        enableMovement = false;
        SetCurrentFloor(gotToFloorId);
        elevator.CloseCurrentCabin();
        StartRoutine(Depart());

        UpdateButton(downButton, lastFloor: 0, nameof(EnableDownButton));
        UpdateButton(upButton, lastFloor: TopFloor, nameof(EnableUpButton));
        CharsTable.Require<CharacterSelect>().Close();
        TryShowInterstitial().Forget();

        void UpdateButton(GameButton button, int lastFloor, string enable)
        {
            if (currentFloor == lastFloor)
            {
                CancelCalls(enable);
                button.SetActive(false);
            }
            else if (leftFloor == lastFloor)
                CallLater(enable, ButtonDelay);
        }
    }

    /// <summary>Sends the view to the current floor, unless it is zoomed out or waits for the lift's doors.</summary>
    public void AimAtFloor()
    {
        if (alignToFloor && ChangingFloor != ClosingDoors)
            destPos.Y = currentFloorY * cameraScale;
    }

    /// <summary>Follows an item through a portal.</summary>
    public void GotoPoint(Vector3 destination) => StartRoutine(Follow(destination));

    public float getFloorUnderPoint(Vector3 pos) => MathF.Floor((pos.Y + step / 2) / step) + TopFloor;

    /// <summary>Settles on the floor nearest to the camera, and returns the camera's y on that floor.</summary>
    public float getFloorUnderView() => SettleUnder(CameraPosition);

    float SettleUnder(Vector3 point)
    {
        SettleOn(Math.Clamp((int)getFloorUnderPoint(point), 0, TopFloor));
        return -currentFloorY;
    }

    /// <summary>Brings the lift and the buttons in line with a floor that the view reached without them.</summary>
    void SettleOn(int floor)
    {
        SetCurrentFloor(floor);
        elevator.chageFloor(floor);
        CancelCalls(nameof(EnableUpButton));
        CancelCalls(nameof(EnableDownButton));
        upButton.SetActive(floor != TopFloor);
        downButton.SetActive(floor != 0);
    }

    void SetCurrentFloor(int floor)
    {
        currentFloor = floor;
        currentFloorY = step * (TopFloor - floor);
    }

    IEnumerator Depart()
    {
        yield return Wait.Seconds(DepartureDelay);
        ChangingFloor = Gliding;
        destPos.Y = currentFloorY * cameraScale;
        elevator.chageFloor(currentFloor);
        elevator.OpenIfStanding();
        enableMovement = true;
    }

    IEnumerator Follow(Vector3 destination)
    {
        yield return Wait.Seconds(DepartureDelay);
        destPos.X = -destination.X * cameraScale;
        destPos.Y = -SettleUnder(destination) * cameraScale;
        KeepTargetBetweenWalls();
    }

    void FindFloorButtons()
    {
        if (upButton is not null)
            return;
        upButton = Scenes.Find("up_button", includeInactive: true)!.Require<GameButton>();
        downButton = Scenes.Find("down_button", includeInactive: true)!.Require<GameButton>();
        upButton.OnRelease += UpButton_OnRelease;
        downButton.OnRelease += DownButton_OnRelease;
    }

    void UpButton_OnRelease(TouchInfo touch) => GoUp();

    void DownButton_OnRelease(TouchInfo touch) => GoDown();

    void EnableUpButton() => upButton.SetActive(true);

    void EnableDownButton() => downButton.SetActive(true);
}
