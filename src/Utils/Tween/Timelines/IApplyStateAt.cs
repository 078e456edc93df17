namespace Quarn.Tween.timelines;

/// <summary>An element that can show its absolute state at a local time without being moved there.</summary>
public interface IApplyStateAt
{
    void applyStateAt(float time);
}
