/// <summary>Fits a touch area to the picture of a door, unless its template states a size.</summary>
public sealed class DoorShape : Component
{
    Node picture = null!;
    BoxCollider area = null!;

    protected override void Awake()
    {
        if (area.Size != default || picture.Drawing?.Bounds is not { } drawn)
            return;
        area.Size = drawn.Size;
        area.Offset = Transform.ToLocal(picture.Transform.ToWorld(new(drawn.Center, 0))).XY;
    }
}
