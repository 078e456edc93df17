/// <summary>The fades between screens, which without a fader change at once.</summary>
public static class FaderExts
{
    const string Absent = "they change without a fade";

    /// <summary>Covers the screen with the picture, then runs the action.</summary>
    public static void FadeIn(this Fader? fader, FaderObjectBase picture, Action? action)
    {
        if (Present(fader) is { } present)
            present.Cover(picture, action);
        else
            action?.Invoke();
    }

    /// <summary>Takes the cover away, then runs the action.</summary>
    public static void FadeOut(this Fader? fader, Action? action)
    {
        if (Present(fader) is { } present)
            present.Uncover(action);
        else
            action?.Invoke();
    }

    static Fader? Present(Fader? fader) => fader.IfAlive() ?? Fader.InstanceOrWarn("Screens", Absent);
}
