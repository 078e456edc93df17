namespace Quarn.Tween.timelines.serialization;

/// <summary>Designer data that caches what it builds, and can be told to build it anew.</summary>
public interface Invalidatable
{
    void invalidate();
}
