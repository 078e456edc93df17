/// <summary>
/// The view of the house: it steers the camera, changes floors and hands each finger to the thing under it. The
/// camera's target is kept in pixels and negated, so that a finger's travel can be added to it as it is.
/// </summary>
public sealed partial class Moving : Script
{
    public const int TopFloor = 3;
    const float CameraZ = -10;
    const float TableZ = -4;
    const float GlideFrames = 10;

    /// <summary>The width of a floor button on the start screen, and the stretch of house that it stands for.</summary>
    const float ButtonSpan = 4.8f, HouseSpan = 17;

    /// <summary>The camera counts as being on a floor within this distance.</summary>
    const float Arrived = 0.1f;

    public static Moving? instance;
    public static AudioSource? globalAudio;

    public readonly SortUtil sortUtil = new();
    public readonly List<Dragable> dragableMovingObjects = [];
    public Rect[] floorDimensions = new Rect[3];
    public Node CharsTable = null!;
    public int currentFloor;
    public float step = 6.8f;

    /// <summary>Pixels per world unit.</summary>
    public float cameraScale = 1;

    /// <summary>How many fingers are taken by items, or by anything else that stops the view from panning.</summary>
    public int dragCount;

    /// <summary>The speed at which an item held near an edge scrolls the view; positive is to the left.</summary>
    public Vector3 dragMove;

    /// <summary>An extra offset of the view, in pixels.</summary>
    public Vector3 addVertical;

    /// <summary>False while zoomed out.</summary>
    public bool alignToFloor = true;

    float minimumV;
    float maximumV = 13.6f;
    float minimumH = -10.4f;
    float maximumH;
    bool m_CameraEnable = true;
    AudioSource? commonAudioSource;
    Camera? cameraInstance;
    Vector3 destPos;
    Vector3 yVelocity;

    /// <summary>How far the current floor lies below the top one.</summary>
    float currentFloorY;

    static Moving() => Statics.OnReset(() => (instance, globalAudio) = (null, null));

    Vector3 CameraPosition => cameraInstance!.Transform.Position;

    float HeightOffTarget => CameraPosition.Y + destPos.Y / cameraScale;

    public static void PlaySound(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !globalAudio.IsAlive())
            return;
        globalAudio.Volume = volume;
        globalAudio.PlayOneShot(clip);
    }

    /// <summary>
    /// Opens the house on a floor. An x from -2.4 to 2.4 on the start screen puts the camera at 0 to 17.
    /// </summary>
    public void Starting(int id, float x)
    {
        hudtouchManager = Scenes.Find("Root/Hud Camera")?.Get<TouchManager>();
        elevator = Node.GetInChildren<LiftasManager>()!;
        Transform.Position = Vector3.Zero;
        FindCameraAndAudio();
        FindFloorButtons();

        dragObjects.Clear();
        clickObjects.Clear();
        dragMove = Vector3.Zero;
        ChangingFloor = 0;
        (enableMovement, isLeaving) = (true, false);

        SettleOn(id);
        elevator.OpenIfStanding();
        cameraInstance!.Transform.Position = new((x / ButtonSpan + 0.5f) * HouseSpan, -currentFloorY, CameraZ);
        Zoom();
    }

    /// <summary>Where a floor button must be touched for the camera to start at an x of the house.</summary>
    public static float ButtonXFor(float cameraX) => cameraX / HouseSpan * ButtonSpan - ButtonSpan / 2;

    /// <summary>Takes the camera's present size and place as the view's own.</summary>
    public void Zoom()
    {
        cameraScale = cameraInstance!.PixelsPerUnit;
        destPos = new(-CameraPosition.XY * cameraScale, 0);
    }

    /// <summary>The rectangle of the floor that holds a point; empty outside the house.</summary>
    public Rect GetArea(Vector3 pos)
    {
        foreach (var area in floorDimensions)
            if (area.Contains(pos.XY))
                return area;
        return default;
    }

    /// <summary>Like <see cref="GetArea"/>, but a point beside the house counts as on the floor in view.</summary>
    public Rect GetAreaOrViewed(Vector3 pos) => GetArea(pos) is { Width: > 0 } area
        ? area
        : GetArea(CameraPosition with { X = (minimumH + maximumH) / 2 });

    protected override void Awake()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.SurviveLoads();
        FindCameraAndAudio();
    }

    protected override void LateUpdate()
    {
        if (!cameraInstance.IsAlive())
            return;
        if (m_CameraEnable)
            MoveCamera(cameraInstance);
        else
            CharsTable.Transform.Position = new(0, 0, 6);
        PollTouches(cameraInstance);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (instance, globalAudio) = (null, null);
    }

    void FindCameraAndAudio()
    {
        cameraInstance = Scenes.Find("Root/Main Camera")?.Get<Camera>();
        globalAudio = commonAudioSource;
    }

    void MoveCamera(Camera camera)
    {
        // The camera glides behind its target, so the test on where it stands alone would let the target run past a
        // wall, and the view come to rest beyond it.
        if (dragMove.X < 0 && CameraPosition.X <= maximumH || dragMove.X > 0 && CameraPosition.X >= minimumH)
        {
            destPos += dragMove * Time.Delta * cameraScale;
            KeepTargetBetweenWalls();
        }

        var target = -(destPos + addVertical) / cameraScale;
        var position = moving
            ? target
            : Maths.SmoothDamp(CameraPosition, target, ref yVelocity, GlideFrames * Time.Delta, Time.Delta);
        camera.Transform.Position = position with { Z = CameraZ };
        if (ChangingFloor == Gliding && MathF.Abs(HeightOffTarget) < Arrived)
            ChangingFloor = 0;

        // Growing with the view keeps the closed table off the screen when the house is zoomed out.
        var zoom = camera.Size / ZoomManager.defaultZoom;
        CharsTable.Transform.Position = position with { Z = TableZ };
        CharsTable.Transform.LocalScale = new(zoom, zoom, 1);
    }

    void KeepTargetBetweenWalls() =>
        destPos.X = -Maths.Clamp(-destPos.X, minimumH * cameraScale, maximumH * cameraScale);
}
