namespace Tovo.Services.Sound;

/// <summary>The category of the sounds that are named by text, not by a value of an enumeration.</summary>
public enum NullSounds
{
    Null,
}
