namespace Tovoland.Services.Utils;

/// <summary>Stores an enumeration member as its number, and reads only the numbers of named members.</summary>
public sealed class EnumIntSerializer<E> : ISerializer<E, int> where E : struct, Enum
{
    public static readonly EnumIntSerializer<E> instance = new();

    // Writing it back catches a number that was cut down to fit a narrower enumeration.
    public Option<E> Read(int value) =>
        (E)Enum.ToObject(typeof(E), value) is var member && Enum.IsDefined(member) && Write(member) == value
            ? Option.Some(member)
            : None._;

    public int Write(E value) => (int)Convert.ToInt64(value);
}
