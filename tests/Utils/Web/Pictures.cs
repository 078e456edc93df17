namespace Tovoland.Utils.Tests;

/// <summary>Small image files that are told apart by their width.</summary>
static class Pictures
{
    public static byte[] Png(int width) =>
        new Texture(width, 1, [.. Enumerable.Repeat(new Color32(200, 40, 40), width)]).EncodePng();
}
