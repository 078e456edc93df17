namespace Tovoland.Services.Utils;

/// <summary>Stores an enumeration member as its number in text. It reads any number, and member names too.</summary>
public sealed class EnumStringSerializer<E> : ISerializer<E, string> where E : struct, Enum
{
    public static readonly EnumStringSerializer<E> instance = new();

    public Option<E> Read(string value) => Enum.TryParse<E>(value, out var member) ? Option.Some(member) : None._;

    public string Write(E value) => Invariant($"{Convert.ToDecimal(value)}");
}
