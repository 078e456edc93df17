namespace Exts;

/// <summary>A scroll view that passes drags across its own direction to all the drag handlers above it.</summary>
public sealed class NestedScrollView : ScrollView
{
    bool routeToParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        Forward(pointer, static (handler, pointer) => handler.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Delta);
        routeToParent = (!Horizontal && travel.X > travel.Y) || (!Vertical && travel.X < travel.Y);
        if (routeToParent)
            Forward(pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            Forward(pointer, static (handler, pointer) => handler.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            Forward(pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        routeToParent = false;
    }

    void Forward(PointerEvent pointer, Action<IDragHandler, PointerEvent> call)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Pointers.Tell(above.Node, pointer, call);
    }
}
