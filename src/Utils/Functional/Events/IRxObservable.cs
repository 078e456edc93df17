namespace Tovoland.Services.Functional;

/// <summary>A plain stream of events, without the trackers and the ordered delivery of the reactive core.</summary>
public interface IRxObservable<out A>
{
    IDisposable Subscribe(Action<A> action);
}
