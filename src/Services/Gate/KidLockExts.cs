/// <summary>The usual way through the parental gate.</summary>
public static class KidLockExts
{
    /// <summary>Opens the gate, and runs the action if a grown-up answers.</summary>
    public static void Ask(this IKidLock kidLock, Action granted)
    {
        kidLock.SetAccessGrantedDelegate(granted);
        kidLock.InitLock();
    }
}
