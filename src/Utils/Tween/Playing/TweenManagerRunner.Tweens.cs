/*
 * Ticks a set of managers and lets them come and go while a pass is under way. During a pass the
 * running flag diverts add and remove into two pending sets, because adding to a HashSet makes its
 * running enumeration throw; ApplyChanges merges them afterwards. A manager whose lifetime or
 * parent has ended, or whose tick throws, leaves through the same pending set, so the others are
 * still ticked.
 */
namespace Quarn.Tween.timelines;

public sealed partial class TweenManagerRunner
{
    /// <summary>The managers of one <see cref="TweenTime"/>. Changes made during a pass wait for its end.</summary>
    sealed class Tweens(TweenManagerRunner runner)
    {
        readonly HashSet<TweenManager> current = [], toAdd = [], toRemove = [];
        bool running;

        public void add(TweenManager manager)
        {
            // This frame's pass may be over already, and the manager should still show in this frame.
            if (phaseEqualsTweenTime(runner.phase, manager.time) && !TryApplyState(manager))
                return;

            // During a pass, adding a manager that is already present only cancels its pending
            // removal, so a stop followed by a resume within one tick keeps it playing.
            if (!running)
                current.Add(manager);
            else if (current.Contains(manager))
                toRemove.Remove(manager);
            else
                toAdd.Add(manager);
        }

        public void remove(TweenManager manager)
        {
            if (!running)
                current.Remove(manager);
            else if (current.Contains(manager))
                toRemove.Add(manager);
            else
                toAdd.Remove(manager);
        }

        public void runOn(float delta)
        {
            running = true;
            try
            {
                foreach (var manager in current)
                    if (!MayGoOn(manager) || !TryTick(manager, delta))
                        toRemove.Add(manager);
            }
            finally
            {
                running = false;
                // Standing in the finally block, this also runs when a lifetime check throws, so
                // pending changes do not linger into a later pass.
                ApplyChanges();
            }
        }

        void ApplyChanges()
        {
            foreach (var manager in toRemove)
            {
                current.Remove(manager);
                // Managers dropped by the pass itself did not go through stop, and would otherwise
                // still report that they are playing.
                manager.__afterTweenStop();
            }

            toRemove.Clear();
            foreach (var manager in toAdd)
                current.Add(manager);
            toAdd.Clear();
        }

        static bool MayGoOn(TweenManager manager) =>
            manager.lifetime.keepRunning() && !manager.maybeParentComponent.Exists(static parent => !parent.IsAlive());

        static bool TryTick(TweenManager manager, float delta)
        {
            // Logging is off in update because the error is logged just below, with the context.
            if (!manager.update(delta, doLog: false).ValueOut(out var exception))
                return true;
            Log.Error($"Tween stopped, because it threw an exception. Context: {manager.context}\n{exception}");
            return false;
        }

        static bool TryApplyState(TweenManager manager)
        {
            try
            {
                manager.timeline.applyStateAt(manager.timeline.timePassed);
                return true;
            }
            catch (Exception exception)
            {
                Log.Error($"Error trying to apply state at {manager.context}\n{exception}");
                return false;
            }
        }
    }
}
