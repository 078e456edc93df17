/*
 * Lets a toggle state blend the start colour of a particle system, whether that is a plain colour,
 * a pair or a gradient. Extract reads the present value, Lerp mixes two values by the system's
 * mode, and Apply writes a value back. Gradients are mixed in helpers that are kept between steps
 * and rewrite their own result.
 */
namespace Tovoland.Services.Utils;

public static partial class StateToggleElement
{
    /// <summary>The colour that particles start with, blended in the mode that their system is in.</summary>
    public sealed class ParticleSystemColor : ElementBase<ParticleSystem, ParticleColor>
    {
        /// <summary>
        /// Two gradients need a helper each: a shared one would overwrite the minimum with the
        /// maximum before both were handed over.
        /// </summary>
        GradientCacheHelper? _gradientCacheHelper1;
        GradientCacheHelper? _gradientCacheHelper2;

        /// <summary>With copies of the gradients, which may be the very ones that the next blend rewrites.</summary>
        protected override ParticleColor Extract(ParticleSystem target) => target.StartColor with
        {
            GradientMin = Copy(target.StartColor.GradientMin),
            GradientMax = Copy(target.StartColor.GradientMax),
        };

        protected override void Apply(ParticleSystem target, ParticleColor value) => target.StartColor = value;

        protected override ParticleColor Lerp(float percentage, ParticleColor from, ParticleColor to)
        {
            // The mode comes from the system itself, not from either value, so both are read
            // through the members for that mode.
            return _target.StartColor.Mode switch
            {
                ParticleColorMode.Color => Color.Lerp(from.Color, to.Color, percentage),
                ParticleColorMode.TwoColors => ParticleColor.Between(
                    Color.Lerp(from.ColorMin, to.ColorMin, percentage),
                    Color.Lerp(from.ColorMax, to.ColorMax, percentage)),
                ParticleColorMode.TwoGradients => ParticleColor.Between(
                    Blend(ref _gradientCacheHelper1, from.GradientMin, to.GradientMin),
                    Blend(ref _gradientCacheHelper2, from.GradientMax, to.GradientMax)),
                ParticleColorMode.Gradient or ParticleColorMode.RandomColor =>
                    ParticleColor.Along(Blend(ref _gradientCacheHelper1, from.Gradient, to.Gradient)),
                var mode => throw new ExhaustiveMatchException(mode),
            };

            // Makes the helper on first use and puts a new gradient in place of a missing one.
            Gradient Blend(ref GradientCacheHelper? cache, Gradient? start, Gradient? end) =>
                (cache ??= new()).LerpGradients(percentage, start ?? new(), end ?? new());
        }

        static Gradient? Copy(Gradient? gradient) => gradient is null ? null : new(gradient.Stops);

        /// <summary>Blends gradients stop by stop, always into the same gradient.</summary>
        public sealed class GradientCacheHelper
        {
            readonly Gradient gradient = new();
            Gradient.Stop[] stops = [];

            /// <summary>Gradients with different numbers of stops do not blend: the answer is the second.</summary>
            public Gradient LerpGradients(float f, Gradient from, Gradient to)
            {
                // The second gradient itself is returned, not a copy, and at any f, even 0.
                if (from.Stops.Count != to.Stops.Count)
                    return to;
                Array.Resize(ref stops, to.Stops.Count);
                for (var i = 0; i < stops.Length; i++)
                {
                    var (start, end) = (from.Stops[i], to.Stops[i]);
                    // Stops pair up by index, and their times move too: from 0.2 to 0.6, an f of
                    // 0.5 gives 0.4.
                    stops[i] = new(Maths.Lerp(start.Time, end.Time, f), Color.Lerp(start.Color, end.Color, f));
                }

                gradient.SetStops(stops);
                // The same object each time, so a caller that holds on to it sees the next blend.
                return gradient;
            }
        }
    }
}
