namespace Tovoland.Platform;

/// <summary>How a renderer's surface looks. The colour tints any renderer; the texture covers a mesh.</summary>
public sealed class Material
{
    /// <summary>The name under which a renderer can override <see cref="Color"/>.</summary>
    public const string MainColor = nameof(Color);

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>The "_Alpha": an opacity on top of the colour's own, which counts between 0 and 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to every texture coordinate.</summary>
    public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
