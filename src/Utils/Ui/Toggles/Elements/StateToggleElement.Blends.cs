namespace Tovoland.Services.Utils;

// The ways in which two values blend.
public static partial class StateToggleElement
{
    /// <summary>Jumps to the state's value as soon as the blend is under way.</summary>
    public abstract class ElementBaseInstantEffect<TTarget, TValue> : ElementBase<TTarget, TValue>
    {
        const float UnderWay = 0.01f;

        protected override TValue Lerp(float percentage, TValue from, TValue to) => percentage > UnderWay ? to : from;
    }

    /// <summary>Is on for the whole of a blend: it comes on with the first step, and goes off with the last.</summary>
    public abstract class SwitchElement<TTarget> : ElementBaseInstantEffect<TTarget, bool>
    {
        const float NearlyOver = 0.99f;

        protected override bool Lerp(float percentage, bool from, bool to) =>
            to ? from || percentage > 0 : from && percentage < NearlyOver;
    }

    /// <summary>Blends a number evenly.</summary>
    public abstract class FloatElement<TTarget> : ElementBase<TTarget, float>
    {
        protected override float Lerp(float percentage, float from, float to) => Maths.Lerp(from, to, percentage);
    }

    /// <summary>Blends a pair of numbers evenly.</summary>
    public abstract class Vector2Element<TTarget> : ElementBase<TTarget, Vector2>
    {
        protected override Vector2 Lerp(float percentage, Vector2 from, Vector2 to) => Maths.Lerp(from, to, percentage);
    }

    /// <summary>Blends a colour evenly.</summary>
    public abstract class ColorElement<TTarget> : ElementBase<TTarget, Color>
    {
        protected override Color Lerp(float percentage, Color from, Color to) => Color.Lerp(from, to, percentage);
    }
}
