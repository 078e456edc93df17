/*
 * Turns each load and show the game asks for into a line in Calls. Only Show answers by itself,
 * with Opened; the test plays the rest through Deliver, Reward and Close. Loaded ties the two
 * sides together: Deliver adds a format and Show takes it out.
 */
namespace Tovoland.Testing;

/// <summary>An outside ad network that only notes what it is asked. The test gives every answer, or none.</summary>
public abstract class ScriptedAdNetwork<TInfo, TFailure>(TInfo info)
{
    readonly AdSignals<TInfo, TFailure>[] signals = [new(), new()];

    public List<string> Calls { get; } = [];

    public HashSet<AdFormat> Loaded { get; } = [];

    public AdSignals<TInfo, TFailure> Signals(AdFormat format) => signals[(int)format];

    public bool IsLoaded(AdFormat format) => Loaded.Contains(format);

    public void Load(AdFormat format) => Calls.Add($"load {format}");

    public void Show(AdFormat format)
    {
        Calls.Add($"show {format}");
        Loaded.Remove(format);
        Signals(format).Opened.Raise(info);
    }

    public void Deliver(AdFormat format)
    {
        // Added before Ready is raised, so a listener that asks IsLoaded gets true.
        Loaded.Add(format);
        Signals(format).Ready.Raise(info);
    }

    public void Close(AdFormat format) => Signals(format).Closed.Raise(info);

    public void Reward() => Signals(AdFormat.Rewarded).Rewarded.Raise(info);
}
