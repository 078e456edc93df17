/// <summary>The player's own chance, apart from the game's.</summary>
sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int times) => Next(times) == 0;

    public T? Pick<T>(IEnumerable<T> choices) where T : class =>
        choices.ToList() is { Count: > 0 } all ? all[Next(all.Count)] : null;

    /// <summary>Picks a kind first, so that the one mouth among thirty shelves has its turn.</summary>
    public T? Pick<T>(IEnumerable<T> choices, Func<T, object?> kind) where T : class =>
        Pick(Pick(choices.GroupBy(kind))?.AsEnumerable() ?? []);

    public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(NextSingle(), NextSingle());

    public Vector2 PointOnScreen() => PointIn(new(0, 0, Screen.Width, Screen.Height));
}
