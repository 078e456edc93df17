namespace Tovoland.Platform;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw. Its world is the screen.</summary>
    Overlay,

    /// <summary>Filling one camera's view, sorted among the sprites that it sees.</summary>
    Camera,

    /// <summary>Wherever its node stands, like any sprite.</summary>
    World,
}
