using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Drives a clip player, and switches it off whenever nothing moves.</summary>
public abstract class OptiAnimationBase : Script
{
    public ClipPlayer m_Animation = null!;

    /// <summary>Of the player's default clip.</summary>
    protected ClipState DefaultState => m_Animation[m_Animation.Clip!];

    protected override void OnDisable() => StopRoutines();

    /// <summary>Shows one moment of the default clip, which does not move on by itself.</summary>
    protected void ShowMoment(float seconds)
    {
        m_Animation.Enabled = true;
        m_Animation.Play();
        (DefaultState.Speed, DefaultState.Time) = (0, seconds);
        m_Animation.Sample();
    }

    protected void AtEndOfFrame(Action action)
    {
        StartRoutine(Run());

        IEnumerator Run()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }

    protected void SwitchOff() => m_Animation.Enabled = false;
}
