/// <summary>The scene layers that mean something to the touch routers.</summary>
public static class Layers
{
    /// <summary>Sprite buttons, which only <see cref="TouchManager"/> serves.</summary>
    public const int Hud = 10;

    /// <summary>Floors, shelves, seats and the like: items find them, fingers pass through.</summary>
    public const int Untouchable = 12;
}
