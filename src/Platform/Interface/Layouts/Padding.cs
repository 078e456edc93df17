namespace Tovoland.Platform;

/// <summary>
/// Room kept free inside a rectangle. A template gives one number, two (sides, then ends) or all four.
/// </summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom) : IFromData<Padding>
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>The padding at the left or at the top.</summary>
    public float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public static Padding Read(DataNode data) => (data is DataList ? data.As<float[]>() : [data.As<float>()]) switch
    {
        [var all] => new(all, all, all, all),
        [var sides, var ends] => new(sides, sides, ends, ends),
        [var left, var right, var top, var bottom] => new(left, right, top, bottom),
        _ => throw data.Error("Padding takes one, two or four numbers."),
    };
}
