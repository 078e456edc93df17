namespace Tovo.Services.Sound;

/// <summary>How an <see cref="AudioPlayer"/> chooses its next sound.</summary>
public enum AudioPlayerOrder
{
    Random,
    Sequential,
}
