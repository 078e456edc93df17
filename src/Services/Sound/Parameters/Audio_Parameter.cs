namespace Tovo.Services.Sound;

/// <summary>One setting of a sound, given when it is requested or later. By itself it has no effect.</summary>
public class Audio_Parameter(float value = 0)
{
    public float Value = value;

    protected bool IsOn => Value > 0.5f;

    public virtual string GetParameterType() => GetType().FullName!;

    internal virtual void ApplyTo(AudioController controller) { }
}
