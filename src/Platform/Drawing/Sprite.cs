namespace Tovoland.Platform;

/// <summary>
/// A picture that can be placed: a whole drawing ("kitchen/apple") or one of its groups ("kitchen/toaster#lever").
/// </summary>
/// <param name="bounds">In world units about the pivot, y up.</param>
/// <param name="source">Whatever the art source needs to paint it.</param>
public sealed class Sprite(string name, Rect bounds, object? source) : IAsset<Sprite>
{
    public string Name => name;

    public Rect Bounds => bounds;

    public object? Source => source;

    public static Sprite? Load(string name) => Assets.Load<Drawing>(name)?.Whole;

    public override string ToString() => name;
}
