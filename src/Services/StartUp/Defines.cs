/*
 * Holds a switch that is fixed at false when the class is initialized.
 */
namespace Tovoland.Services.Bindings;

/// <summary>The build switches.</summary>
public static class Defines
{
    public static readonly bool shouldShowSoundButtonInIntro = false;
}
