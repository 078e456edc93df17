using Quarn.core.reactive;

/// <summary>The parental gate. Its actions are set before each opening, since taking either clears both.</summary>
public interface IKidLock
{
    void SetAccessGrantedDelegate(Action? action);

    void SetAccessDeniedDelegate(Action? action);

    /// <summary>Opens the gate with a new question.</summary>
    void InitLock();

    IRxVal<bool> isVisibleRx { get; }
}
