namespace Tovoland.Platform;

/// <summary>Colours blended between stops from 0 to 1. Without a stop it is white.</summary>
public sealed class Gradient(params IEnumerable<Gradient.Stop> stops) : IFromData<Gradient>
{
    Stop[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<Stop> Stops => stops;

    public static Gradient Read(DataNode data) => new(data.As<Stop[]>());

    /// <summary>Takes over an array of stops, which must be in order of time, without copying it.</summary>
    public void SetStops(Stop[] ordered) => stops = ordered;

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }

    /// <summary>The colour at one place of a gradient.</summary>
    public readonly record struct Stop(float Time, Color Color);
}
