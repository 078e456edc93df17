namespace Tovoland.Platform;

/// <summary>What a player does at the end of a clip.</summary>
public enum WrapMode
{
    /// <summary>Whatever the clip itself says.</summary>
    Default,
    Once,
    Loop,
}
