namespace Tovoland.Platform;

/// <summary>The seam behind which picture files are understood.</summary>
public interface IArtSource
{
    Drawing Read(string name, string path);

    /// <summary>A sprite of one of its drawings as a bitmap, at its own size.</summary>
    Texture Rasterise(Sprite sprite);
}
