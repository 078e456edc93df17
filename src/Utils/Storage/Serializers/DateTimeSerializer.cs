using System.Globalization;

namespace Tovoland.Services.Utils;

/// <summary>Stores a date-time as its decimal tick count, without its kind.</summary>
public sealed class DateTimeSerializer : ISerializer<DateTime, string>
{
    public static readonly DateTimeSerializer instance = new();

    public Option<DateTime> Read(string value) =>
        long.TryParse(value, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? Option.Some(new DateTime(ticks))
            : None._;

    public string Write(DateTime value) => Invariant($"{value.Ticks}");
}
