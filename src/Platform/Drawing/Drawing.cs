namespace Tovoland.Platform;

/// <summary>
/// A picture file with its named groups. The name "file#group" gives one group as a drawing of its own.
/// </summary>
/// <param name="Whole">Everything that is not hidden, as one sprite about the drawing's origin.</param>
/// <param name="Parts">Back to front; empty for a drawing without named groups.</param>
public sealed record Drawing(Sprite Whole, IReadOnlyList<DrawingPart> Parts) : IAsset<Drawing>
{
    /// <summary>Set by the host before anything is loaded.</summary>
    public static IArtSource? Source { get; set; }

    public string Name => Whole.Name;

    public Rect Bounds => Whole.Bounds;

    /// <summary>
    /// Its file could not be read, so it draws nothing; a group asked of it is as empty, so that what shows one still
    /// stands.
    /// </summary>
    public bool IsLeftOut { get; init; }

    public static Drawing? Load(string name)
    {
        if (name.Split('#') is [var file, var id])
            return Assets.Load<Drawing>(file)?.Part(id) is { } part ? new(part.Sprite, []) : null;
        return Source?.Read(name);
    }

    public DrawingPart? Part(string id) => Parts.FirstOrDefault(part => part.Id == id)
        ?? (IsLeftOut ? new(id, default, false, new($"{Name}#{id}", default, Whole.Source)) : null);
}
