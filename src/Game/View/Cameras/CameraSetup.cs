/// <summary>Sizes its camera so that a target resolution stays in view, whenever the screen changes shape.</summary>
public sealed class CameraSetup : Script
{
    float TARGET_WIDTH = 320;
    float TARGET_HEIGHT = 480;
    float PIXELS_TO_UNITS = 50;
    Node?[] toUpdate = [];
    float scrw;
    float scrh;

    public void Resize()
    {
        (scrw, scrh) = (Screen.Width, Screen.Height);
        var narrowing = MathF.Max(1, TARGET_WIDTH / TARGET_HEIGHT / (scrw / scrh));
        Node.Require<Camera>().Size = TARGET_HEIGHT / 2 / PIXELS_TO_UNITS * narrowing;
        foreach (var anchored in toUpdate)
            anchored?.Get<Align>()?.Resize();
    }

    protected override void Update()
    {
        if (Screen.Width != scrw || Screen.Height != scrh)
            Resize();
    }
}
