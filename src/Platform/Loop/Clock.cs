namespace Tovoland.Platform;

/// <summary>The clocks that a wait can be counted on.</summary>
public enum Clock
{
    /// <summary>Game time, under the time scale.</summary>
    Scaled,

    /// <summary>Game time without the time scale; a stall counts as one long frame.</summary>
    Unscaled,

    /// <summary>All the time that has passed, stalls included.</summary>
    Real,
}
