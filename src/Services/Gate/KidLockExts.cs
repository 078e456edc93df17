/// <summary>The usual way through the parental gate.</summary>
public static class KidLockExts
{
    /// <summary>Opens the gate, and runs the action if a grown-up answers. Without a gate nothing runs.</summary>
    public static void Ask(this IKidLock? kidLock, Action granted)
    {
        var gate = kidLock.IsAlive() ? kidLock : AbsentKidLock.instance;
        gate.SetAccessGrantedDelegate(granted);
        gate.InitLock();
    }
}
