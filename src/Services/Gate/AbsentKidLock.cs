using Quarn.core.reactive;

/// <summary>
/// Stands in for a parental gate that the data lacks. Whatever asks it is told so in one line, and nothing behind it
/// opens.
/// </summary>
public sealed class AbsentKidLock : IKidLock
{
    public static readonly AbsentKidLock instance = new();

    AbsentKidLock()
    {
    }

    public IRxVal<bool> isVisibleRx { get; } = RxVal.A(false);

    public void SetAccessGrantedDelegate(Action? action)
    {
    }

    public void SetAccessDeniedDelegate(Action? action)
    {
    }

    public void InitLock() => Log.Warning("KidLock: there is no parental gate, so what lies behind it stays shut.");
}
