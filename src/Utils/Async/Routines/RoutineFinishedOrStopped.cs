namespace Quarn.core.async;

/// <summary>Hears of a routine's end: true when it ran out, false when it was stopped.</summary>
public delegate void RoutineFinishedOrStopped(bool finished);
