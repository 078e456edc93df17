/*
 * Turns a YAML file into clips, each a set of tracks that drive one channel apiece, plus timed
 * events. Load hands each top-level entry to ReadClip, which splits it into settings, events and
 * tracks. Moments reads the timed entries of tracks and events alike and sorts them, and the
 * clip's length relies on that order. A property or event that cannot be understood throws an
 * error instead of being skipped.
 */
namespace Tovoland.Platform;

/// <summary>The clips of one file below "Clips", in the notation that docs/templates.md describes.</summary>
public sealed record ClipFile(IReadOnlyList<AnimationClip> Clips) : IAsset<ClipFile>
{
    const string EaseKey = "ease";

    /// <summary>
    /// Null if there is no such file. Clips carry the file's name too, as in "garage/drive",
    /// because AnimationClip.Load compares the full name.
    /// </summary>
    public static ClipFile? Load(string name) => DataFolder.Find($"Clips/{name}.yaml") is { } path
        ? new([.. DataNode.Load(path).AsMap().Entries.Select(clip => ReadClip($"{name}/{clip.Key}", clip.Value))])
        : null;

    static AnimationClip ReadClip(string name, DataNode data)
    {
        var entries = data.AsMap().Entries;
        var ease = entries.GetValueOrDefault(EaseKey)?.As<Easing>();
        // Whatever is not one of the four reserved keys must be a track, so a misspelt setting
        // ends in an error from ReadTracks.
        Track[] tracks = [.. entries
            .Where(entry => entry.Key is not (EaseKey or "length" or "loop" or "events"))
            .SelectMany(entry => ReadTracks(entry.Key, entry.Value, ease))];
        ClipEvent[] events =
            entries.TryGetValue("events", out var listed) ? [.. Moments(listed).Select(ReadEvent)] : [];
        // Keys are sorted and no track is without them, so the last key is the latest. Tracks
        // ending at 1.5 and an event at 2 give 2; a clip with neither gives 0.
        var lastMoment = tracks.Select(track => track.Keys[^1].X).Concat(events.Select(moment => moment.Time))
            .DefaultIfEmpty().Max();
        var length = entries.GetValueOrDefault("length")?.As<float>() ?? lastMoment;
        return new(name, length, entries.GetValueOrDefault("loop")?.As<bool>() ?? false, tracks, events);
    }

    static Track[] ReadTracks(string key, DataNode data, Easing? clipEase)
    {
        var dot = key.LastIndexOf('.');
        // "arm.hand.x" splits into "arm.hand" and "x". Without a dot the index is -1, so the path
        // is empty and the whole key is the property.
        var (path, property) = (key[..Math.Max(dot, 0)], key[(dot + 1)..]);
        // A track's own easing wins over the clip's.
        var ease = data.AsMap().Entries.GetValueOrDefault(EaseKey)?.As<Easing>() ?? clipEase;
        var keys = Moments(data);
        if (keys.Length == 0)
            throw data.Error($"The track '{key}' has no keys.");

        // A sprite cannot be blended as a number, so its keys hold indices into the track's sprite
        // list, 0, 1, 2 and so on, without easing.
        return property switch
        {
            "x" => [Numbers(Channel.X)],
            "y" => [Numbers(Channel.Y)],
            "z" => [Numbers(Channel.Z)],
            "dx" => [Numbers(Channel.ShiftX)],
            "dy" => [Numbers(Channel.ShiftY)],
            "position" => Pairs(Channel.X, Channel.Y),
            "shift" => Pairs(Channel.ShiftX, Channel.ShiftY),
            "rotation" => [Numbers(Channel.Angle)],
            "scale" => Pairs(Channel.ScaleX, Channel.ScaleY),
            "scaleX" => [Numbers(Channel.ScaleX)],
            "scaleY" => [Numbers(Channel.ScaleY)],
            "alpha" => [Numbers(Channel.Alpha)],
            "color" => [
                Of(Channel.Red, value => value.As<Color>().R), Of(Channel.Green, value => value.As<Color>().G),
                Of(Channel.Blue, value => value.As<Color>().B), Of(Channel.Alpha, value => value.As<Color>().A)],
            "active" => [Of(Channel.Active, value => value.As<bool>() ? 1 : 0)],
            "sprite" => [new(path, Channel.Sprite, [.. keys.Select((moment, i) => new Vector2(moment.Time, i))], null,
                [.. keys.Select(moment => moment.Value.As<Sprite>())])],
            _ => throw data.Error($"A clip cannot drive '{property}'."),
        };

        Track Of(Channel channel, Func<DataNode, float> read) =>
            new(path, channel, [.. keys.Select(moment => new Vector2(moment.Time, read(moment.Value)))], ease, []);

        Track Numbers(Channel channel) => Of(channel, value => value.As<float>());

        Track[] Pairs(Channel x, Channel y) => [Of(x, value => Pair(value).X), Of(y, value => Pair(value).Y)];
    }

    /// <summary>
    /// A lone number serves both axes: 2 becomes (2, 2).
    /// </summary>
    static Vector2 Pair(DataNode value) => value is DataScalar ? new(value.As<float>()) : value.As<Vector2>();

    static ClipEvent ReadEvent((float Time, DataNode Value) moment) => moment.Value switch
    {
        DataScalar method => new(moment.Time, method.Text, null),
        DataList { Items: [DataScalar name, DataScalar argument] } =>
            new(moment.Time, name.Text, argument.As<object>()),
        var other => throw other.Error("An event is a method's name, or [name, argument]."),
    };

    /// <summary>
    /// The keys are times, except for "ease", which would fail to parse as one. Wrapping each in a
    /// scalar reads it like any other number, with its file and line attached.
    /// </summary>
    static (float Time, DataNode Value)[] Moments(DataNode data) => [.. data.AsMap().Entries
        .Where(entry => entry.Key != EaseKey)
        .Select(entry => (Time: new DataScalar(data.File, entry.Value.Line, entry.Key, false).As<float>(), entry.Value))
        .OrderBy(moment => moment.Time)];
}
