namespace Quarn.core.reactive;

/// <summary>Starts feeding an observable, and returns the handle that stops it again.</summary>
public delegate ISubscription SubscribeToSource<TA>(Action<TA> onEvent);
