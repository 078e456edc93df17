namespace Tovoland.Services.Functional;

/// <summary>The type with one value: the payload of an event or a future that only says "it happened".</summary>
public readonly struct Unit
{
    public static readonly Unit _;

    public Unit DeepCopy() => this;

    public IEnumerable<string> GetDiff(Unit _) => [];
}
