namespace Tovoland.Platform;

/// <summary>A bitmap stretched over a rectangle; with no bitmap, a plain colour.</summary>
public sealed class RawImage : Graphic
{
    Sprite? sprite;

    public Texture? Texture
    {
        get => sprite?.Texture;
        set => Change(ref sprite, value is null ? null : Sprite.From(value));
    }

    protected override void Draw(DrawList list, Rect rect, in Matrix3x2 toWorld, Color color)
    {
        if (sprite is null)
            list.AddRectangle(rect, toWorld, color);
        else
            list.AddSprite(sprite, rect, toWorld, color);
    }
}
