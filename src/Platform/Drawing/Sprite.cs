namespace Tovoland.Platform;

/// <summary>
/// A picture that can be placed: a whole drawing ("kitchen/apple") or one of its groups ("kitchen/toaster#lever").
/// </summary>
/// <param name="bounds">In world units about the pivot, y up.</param>
/// <param name="source">Whatever the art source needs to paint it.</param>
public sealed class Sprite(string name, Rect bounds, object? source) : IAsset<Sprite>
{
    /// <summary>Pixels of a drawing or a bitmap to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    public string Name => name;

    public Rect Bounds => bounds;

    public object? Source => source;

    /// <summary>In pixels, which are also the units of a canvas.</summary>
    public Vector2 NativeSize => bounds.Size * PixelsPerUnit;

    /// <summary>The insets of a nine-slice in world units: left, bottom, right and top.</summary>
    public Vector4 Border { get; init; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>A bitmap that holds this sprite and nothing else.</summary>
    public Texture Texture => field ??= source as Texture ?? Drawing.Source!.Rasterise(this);

    /// <summary>A sprite of a whole bitmap, with its pivot in the middle.</summary>
    public static Sprite From(Texture texture) =>
        new("bitmap", Rect.FromCenter(default, new Vector2(texture.Width, texture.Height) / PixelsPerUnit), texture);

    public static Sprite? Load(string name) => Assets.Load<Drawing>(name)?.Whole;

    public override string ToString() => name;
}
