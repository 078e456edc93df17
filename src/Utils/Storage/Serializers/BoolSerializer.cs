namespace Tovoland.Services.Utils;

/// <summary>Stores a flag as 1 or 0, and reads no other number.</summary>
public sealed class BoolSerializer : ISerializer<bool, int>
{
    public static readonly BoolSerializer instance = new();

    public Option<bool> Read(int value) => value is 0 or 1 ? Option.Some(value == 1) : None._;

    public int Write(bool value) => value ? 1 : 0;
}
