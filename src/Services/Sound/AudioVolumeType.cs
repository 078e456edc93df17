namespace Tovo.Services.Sound;

/// <summary>The volume channels of a sound, whose levels are multiplied.</summary>
public enum AudioVolumeType
{
    Clip,
    Master,
    Distance,
}
