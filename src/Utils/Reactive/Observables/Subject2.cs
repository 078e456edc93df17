namespace Quarn.core.reactive;

/// <summary>An observable that anybody holding it can push values into. It remembers none of them.</summary>
public class Subject2<TA> : Observable<TA>, ISubject<TA>
{
    public override string ToString() => $"{nameof(Subject2<>)}({subscriberCount} subs)";

    public void Push(TA value) => Submit(value);
}
