using System.Globalization;

namespace Tovoland.Services.Utils;

/// <summary>A toggle over an enumeration, whose numbers are the places of the elements' values.</summary>
public sealed class StateToggleEnum<E> : StateToggleBase<E> where E : struct, Enum
{
    public override IReadOnlyList<E> values => Enum.GetValues<E>();

    public override string DisplayName(E e) => e.ToString();

    public override int SerializedIndex(E e) => Convert.ToInt32(e, CultureInfo.InvariantCulture);
}
