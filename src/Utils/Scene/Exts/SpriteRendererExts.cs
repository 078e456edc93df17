namespace Exts;

/// <summary>Fades a sprite without touching its tint.</summary>
public static class SpriteRendererExts
{
    public static void ChangeAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);
}
