namespace Tovoland.Platform;

/// <summary>The live clip players, animators, particle systems and trails.</summary>
static class Animated
{
    static readonly List<IAnimated?> live = [];

    static Animated() => Statics.OnReset(live.Clear);

    public static void Add(IAnimated component) => live.Add(component);

    // A gap keeps the places of the others, since this may be called in the middle of a round.
    public static void Remove(IAnimated component)
    {
        if (live.IndexOf(component) is var place and >= 0)
            live[place] = null;
    }

    public static void Advance()
    {
        for (int i = 0, count = live.Count; i < count; i++)
            if (live[i] is { } component)
                Guard.Run(component, static component => component.Advance(Time.Delta));
        live.RemoveAll(static component => component is null);
    }
}
