namespace Tovoland.Platform;

/// <summary>The seam behind which picture files are understood.</summary>
public interface IArtSource
{
    /// <summary>A drawing by its name, such as "kitchen/apple"; null when there is none.</summary>
    Drawing? Read(string name);

    /// <summary>A sprite of one of its drawings as a bitmap, at its own size.</summary>
    Texture Rasterise(Sprite sprite);
}
