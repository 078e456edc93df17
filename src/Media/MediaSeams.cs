namespace Tovoland.Media;

/// <summary>Puts Skia behind the platform's seams for art, images and text.</summary>
public static class MediaSeams
{
    /// <summary>Every host calls this before it loads anything.</summary>
    public static void Install()
    {
        Drawing.Source ??= new SvgArt();
        Texture.Codec ??= new ImageCodec();
        Label.Typesetter ??= new Typesetter();
    }
}
