namespace Tovoland.Services.Utils;

/// <summary>Stores an unsigned integer with its top bit flipped, which keeps the order of the values.</summary>
public sealed class UIntSerializer : ISerializer<uint, int>
{
    public static readonly UIntSerializer instance = new();

    public Option<uint> Read(int value) => Option.Some((uint)(value ^ int.MinValue));

    public int Write(uint value) => (int)value ^ int.MinValue;
}
