/// <summary>A scrolling window of debug lines over the game, newest first. All windows show the same lines.</summary>
public sealed class GuiTextDebug : Script
{
    const float LeftSideAtStart = 50;

    public bool debugIsOn;
    public float debugWidth = 700;
    public float leftSide;

    Node canvas = null!;
    RectTransform window = null!;
    Label text = null!;

    static GuiTextDebug() => Statics.OnReset(() => windowText = "");

    /// <summary>
    /// Static, hence shared by all windows. It grows with each line until the "Clear" button or a
    /// reset empties it.
    /// </summary>
    public static string windowText { get; private set; } = "";

    /// <summary>Flipped between 1 and 2 by the "Debug" button.</summary>
    public int positionCheck { get; private set; } = 2;

    public static void debug(string line)
    {
        // The new line goes in front: after "a" and then "b" the text is "b", "a", each followed
        // by a line break.
        windowText = $"{line}\n{windowText}";
        Terminal.Line(line);
    }

    protected override void Start()
    {
        // Replaces whatever leftSide held before Start; later changes take effect in LateUpdate.
        leftSide = LeftSideAtStart;
        canvas = Assets.Require<Template>("console/debug-text").Instantiate(Transform);
        window = Part<RectTransform>("window");
        text = Part<Label>("window/scroll/box/text");
        Part<Button>("window/Debug").Clicked += () => positionCheck = positionCheck == 1 ? 2 : 1;
        Part<Button>("window/Clear").Clicked += () => windowText = "";
    }

    /// <summary>
    /// The public fields are read afresh in each frame, so changing them is enough to show, move or
    /// resize the window. While it is hidden, layout and text are left as they were.
    /// </summary>
    protected override void LateUpdate()
    {
        canvas.SetActive(debugIsOn);
        if (!debugIsOn)
            return;
        window.AnchoredPosition = new(leftSide, 0);
        window.SizeDelta = window.SizeDelta with { X = debugWidth };
        text.Text = windowText;
    }

    /// <summary>
    /// The canvas may not exist yet, or may already be destroyed, when this is called.
    /// </summary>
    protected override void OnDisable() => canvas.IfAlive()?.SetActive(false);

    /// <summary>
    /// The path must exist below the canvas and its node must carry the component, or Start fails.
    /// </summary>
    T Part<T>(string path) where T : Component => canvas.Transform.Find(path)!.Node.Require<T>();
}
