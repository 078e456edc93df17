namespace Tovoland.Services.Utils;

/// <summary>How a rectangle takes on the shape of its picture.</summary>
public enum AspectMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as shows the whole picture within the parent.</summary>
    FitInParent,

    /// <summary>As small as covers the whole parent.</summary>
    EnvelopeParent,
}
