namespace Tovoland.Services.Utils.Components;

/// <summary>A named rectangle of the world, centred on its node.</summary>
public sealed class Zone : Script
{
    Vector2 _size;
    string _zoneName = "";

    public string zoneName => _zoneName;

    public Rect rect => new(Transform.Position.X - _size.X / 2, Transform.Position.Y - _size.Y / 2, _size.X, _size.Y);
}
