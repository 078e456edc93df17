namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a whole number, which is cut off towards zero on the way.</summary>
public abstract class SerializedTweenerInt<T> : SerializedTweenerV2<T, int> where T : class
{
    public override int lerp(float fraction) => (int)Maths.LerpUnclamped(_start, _end, fraction);
    public override int add(int a, int b) => a + b;
    public override int subtract(int a, int b) => a - b;
}
