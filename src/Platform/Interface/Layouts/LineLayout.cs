/*
 * Measures and places children along one line, whose axis the two sealed classes pass to the
 * constructor. The base class refills Children before it calls MeasureChildren or ArrangeChildren.
 * Both ask Wish what a child wants on an axis, and arranging gives each child a slot through
 * Place. Along the line slots follow one another; across it each child is fitted to the room on
 * its own.
 */
namespace Tovoland.Platform;

/// <summary>
/// Sets children one after another. Each gets its least size, then as much as there is towards its preferred one,
/// then its flexible share of the rest.
/// </summary>
public abstract class LineLayout(Axis line) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>When false, children keep the widths that they have.</summary>
    public bool ControlWidth { get; set => Change(ref field, value); } = true;

    public bool ControlHeight { get; set => Change(ref field, value); } = true;

    /// <summary>Makes every child flexible in width. A vertical layout does so unless told otherwise.</summary>
    public bool ExpandWidth { get; set => Change(ref field, value); } = line == Axis.Vertical;

    public bool ExpandHeight { get; set => Change(ref field, value); }

    protected override LayoutSizes MeasureChildren(Axis axis)
    {
        var total = Vector3.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            var (min, preferred, flexible) = Wish(Children[i], axis);
            var wish = new Vector3(min, preferred, flexible);
            total = axis == line ? total + wish : Vector3.Max(total, wish);
        }
        // With three children, a spacing of 10 and 5 of padding at either end, this is 30 along
        // the line. The Max keeps an empty group from counting minus one gap.
        var gaps = Padding.Along(axis) + (axis == line ? Spacing * Math.Max(0, Children.Count - 1) : 0);
        return new(total.X + gaps, total.Y + gaps, total.Z);
    }

    protected override void ArrangeChildren(Axis axis)
    {
        if (axis == line)
        {
            ArrangeAlong();
            return;
        }
        for (var i = 0; i < Children.Count; i++)
        {
            var wish = Wish(Children[i], axis);
            // With 100 of room, a child that prefers 60 gets 60, or all 100 if it is flexible.
            var size = Maths.Clamp(Room(axis), wish.Min, wish.Flexible > 0 ? float.MaxValue : wish.Preferred);
            Place(Children[i], axis, StartOffset(axis, size), size);
        }
    }

    void ArrangeAlong()
    {
        var (total, length) = (MeasureChildren(line), RectTransform.Size[(int)line]);
        // Both totals include padding and gaps, as the length does. A length of 150 between 100
        // and 200 gives 0.5, so a child wishing for 20 to 60 gets 40.
        var towardsPreferred = Maths.InverseLerp(total.Min, total.Preferred, length);
        var spare = MathF.Max(0, length - total.Preferred);
        var perWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible children use up the spare length, so only without them is any left to align.
        var position = Padding.Before(line) + (total.Flexible > 0 ? 0 : spare * ChildAlignment.Shares[(int)line]);
        for (var i = 0; i < Children.Count; i++)
        {
            var wish = Wish(Children[i], line);
            var size = Maths.Lerp(wish.Min, wish.Preferred, towardsPreferred) + wish.Flexible * perWeight;
            Place(Children[i], line, position, size);
            position += size + Spacing;
        }
    }

    bool ControlsSize(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    LayoutSizes Wish(RectTransform child, Axis axis)
    {
        var own = child.SizeDelta[(int)axis];
        var wish = ControlsSize(axis) ? Layout.Measure(child.Node, axis) : new(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? wish with { Flexible = MathF.Max(1, wish.Flexible) } : wish;
    }

    void Place(RectTransform child, Axis axis, float start, float slot)
    {
        // An uncontrolled child keeps its size even in a larger slot: 40 wide in a slot of 100,
        // with a share of 0.5, it starts 30 in.
        var size = ControlsSize(axis) ? slot : child.SizeDelta[(int)axis];
        child.PlaceFromTopLeft(axis, start + (slot - size) * ChildAlignment.Shares[(int)axis], size);
    }
}

/// <summary>Sets children from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);

/// <summary>Sets children from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(Axis.Vertical);
