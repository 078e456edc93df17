namespace Tovoland.Platform;

/// <summary>An engine component that moves on once a frame, between the scripts' per-frame and late steps.</summary>
interface IAnimated
{
    void Advance(float seconds);
}
