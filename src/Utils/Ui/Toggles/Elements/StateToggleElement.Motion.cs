using Quarn.Tween.timelines.serialization.manager;
using TweenAction = Quarn.Tween.timelines.serialization.manager.DesignerTweenManagerV2.Action;

namespace Tovoland.Services.Utils;

// Animations that a state sets going.
public static partial class StateToggleElement
{
    /// <summary>An integer by which an animator picks its clip.</summary>
    public sealed class AnimatorParameterInt : ElementBaseInstantEffect<AnimatorParameterInt.Target, int>
    {
        protected override int Extract(Target target) => target.GetInteger();

        protected override void Apply(Target target, int value) => target.SetInteger(value);

        public override SceneObject? MaybeGetObjectTarget() => _target.animator;

        /// <summary>An animator, and the name of its integer.</summary>
        public readonly record struct Target(Animator animator, string parameterName)
        {
            public int GetInteger() => animator.GetInteger(parameterName);

            public void SetInteger(int value) => animator.SetInteger(parameterName, value);
        }
    }

    /// <summary>Runs the state's action on a designed tween, again with every step of a blend.</summary>
    public sealed class RunTweenAction : ElementBaseInstantEffect<DesignerTweenManagerV2, TweenAction>
    {
        protected override TweenAction Extract(DesignerTweenManagerV2 target) => TweenAction.Stop;

        protected override void Apply(DesignerTweenManagerV2 target, TweenAction value)
        {
            if (!Engine.IsEditing)
                target.run(value);
        }

        protected override TweenAction Lerp(float percentage, TweenAction from, TweenAction to) => to;
    }
}
