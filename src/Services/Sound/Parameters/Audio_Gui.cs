namespace Tovo.Services.Sound;

/// <summary>Marks a sound of the interface, which distance does not weaken.</summary>
public sealed class Audio_Gui() : Audio_Parameter(1)
{
    internal override void ApplyTo(AudioController controller) => controller.SetGui(IsOn);
}
