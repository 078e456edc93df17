using System.Collections.Immutable;
using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

public sealed partial class UIButton
{
    /// <summary>How a button is to be wired, for the owner of a screen to apply under a tracker.</summary>
    public readonly struct Data(Action<UIButton, ITracker> setup)
    {
        public static readonly Data Disabled = new(static (button, _) => button.SetupWithAlwaysDisabledState(true));

        public readonly Action<UIButton, ITracker> setup = setup;

        public Data(Action onClick) : this((button, tracker) => button.onClick.Subscribe(tracker, _ => onClick())) { }

        public Data(Action onClick, IRxVal<Option<StateOverride>> stateVal) : this((button, tracker) =>
        {
            button.SetupWithState(Some.a(stateVal), shouldResetVisualState: true);
            button.Apply(new Data(onClick), tracker);
        })
        {
        }

        /// <summary>A click starts an operation. All buttons that share the set are disabled while any runs.</summary>
        public static Action<UIButton, ITracker> AsyncOperation<A>(
            Func<ITracker, IFuture<A>> setup, string debugId, IRxRef<ImmutableHashSet<string>> anyAsyncOpIsOngoing) =>
            (button, tracker) =>
            {
                button.onClick.Subscribe(
                    tracker, _ => DoAsyncAction(() => (setup(tracker), tracker), debugId, anyAsyncOpIsOngoing));
                var whileBusy = anyAsyncOpIsOngoing.Map(static ids => (!ids.IsEmpty).Opt(StateOverride.Disabled));
                button.SetupWithState(Some.a(whileBusy), shouldResetVisualState: true);
            };

        /// <summary>
        /// Starts an operation unless another runs. Its id stays in the set until it completes or its tracker ends.
        /// </summary>
        public static void DoAsyncAction<A>(
            Func<(IFuture<A> future, ITracker tracker)> createFuture,
            string debugId,
            IRxRef<ImmutableHashSet<string>> anyAsyncOpIsOngoing)
        {
            if (!anyAsyncOpIsOngoing.value.IsEmpty)
                return;
            var (future, tracker) = createFuture();
            anyAsyncOpIsOngoing.value = anyAsyncOpIsOngoing.value.Add(debugId);
            tracker.Track(future.Subscribe(_ => End()));
            tracker.Track(End);

            void End() => anyAsyncOpIsOngoing.value = anyAsyncOpIsOngoing.value.Remove(debugId);
        }
    }
}
