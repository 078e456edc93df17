using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Tovoland.Services.DevConsole;

/// <summary>One row of the console's panel.</summary>
public abstract record PanelEntry(string Title, string Category);

/// <summary>A row that does something when it is pressed.</summary>
public sealed record ButtonEntry(string Title, string Category, Action Press) : PanelEntry(Title, Category);

/// <summary>
/// A row that shows a value. Flags, enumerations and numbers can be stepped; anything else is only shown.
/// </summary>
public sealed record ValueEntry(
    string Title, string Category, Func<object> Get, Action<object> Set, Attribute[] Attributes)
    : PanelEntry(Title, Category)
{
    const double FractionStep = 0.1;

    public string Caption => Invariant($"{Title}: {Get()}");

    public void Step(int direction)
    {
        var value = Get();
        Set(value switch
        {
            bool flag => !flag,
            Enum member => Neighbour(member, direction),
            int or long => Add(value, direction),
            float or double => Add(value, direction * FractionStep),
            _ => value,
        });
    }

    static object Neighbour(Enum member, int direction)
    {
        var members = Enum.GetValues(member.GetType());
        return members.GetValue((Array.IndexOf(members, member) + direction + members.Length) % members.Length)!;
    }

    static double Number(object value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    object Add(object number, double step)
    {
        var sum = Math.Round(Number(number) + step, digits: 6);
        if (Attributes.OfType<RangeAttribute>().FirstOrDefault() is { } range)
            sum = Math.Clamp(sum, Number(range.Minimum), Number(range.Maximum));
        return Convert.ChangeType(sum, number.GetType(), CultureInfo.InvariantCulture);
    }
}
