namespace Quarn.core.reactive;

/// <summary>Something values can be pushed into.</summary>
public interface IObserver<in TA>
{
    void Push(TA value);
}

/// <summary>An event stream that its holder pushes into, whatever it carries.</summary>
public interface ISubject : IRxObservable2;

/// <summary>An event stream that its holder pushes into.</summary>
public interface ISubject<TA> : ISubject, IRxObservable2<TA>, IObserver<TA>;
