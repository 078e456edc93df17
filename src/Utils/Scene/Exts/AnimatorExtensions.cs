namespace Exts;

/// <summary>Halts an animator on the first pose of its current state, and lets it run again.</summary>
public static class AnimatorExtensions
{
    public static void StopAnimator(this Animator animator)
    {
        animator.Frozen = true;
        animator.Restart();
        animator.Enabled = false;
    }

    public static void StartAnimator(this Animator animator)
    {
        animator.Enabled = true;
        animator.Frozen = false;
    }
}
