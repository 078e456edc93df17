namespace Quarn.core.reactive;

/// <summary>An event stream that its holder pushes into, whatever it carries.</summary>
public interface ISubject : IRxObservable2;

/// <summary>An event stream that its holder pushes into.</summary>
public interface ISubject<TA> : ISubject, IRxObservable2<TA>, IObserver<TA>;
