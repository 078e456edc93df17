namespace Tovoland.Services.Utils.Components;

/// <summary>A named rectangle of the world, centred on its node.</summary>
public sealed class Zone : Script
{
    Vector2 _size;
    string _zoneName = "";

    public string zoneName => _zoneName;

    public Rect rect => RectUtils.FromCenter(Transform.Position.XY, _size);
}
