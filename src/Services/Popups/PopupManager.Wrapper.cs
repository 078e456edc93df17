using Functional.Reactive;
using Quarn.core.async;
using Quarn.core.reactive;

namespace Tovoland.Services.Popups;

public sealed partial class PopupManager
{
    /// <summary>A popup, whatever its result.</summary>
    public interface IPopupHandler
    {
        string debugName { get; }

        /// <summary>Ends the popup with its default result.</summary>
        IFuture<Unit> CloseWithoutResult();

        /// <summary>Closes the view without ending the popup.</summary>
        IFuture<Unit> DisableTemporarily();

        void ShowPopup();
    }

    /// <summary>
    /// Puts a view's steps in order: a close waits for the show to end, and the first request of a visible period wins.
    /// </summary>
    public sealed class PopupWrapper<Result> : IPopupHandler
    {
        public readonly IFuture<Result> finalResultFuture;

        readonly IPromise<Result> finalResultPromise;
        readonly Action hideInstantly;
        readonly Func<ITracker, Action<Result>, IFuture<Unit>> show;
        readonly Func<Option<Result>, IFuture<Unit>> closeWithResult;
        readonly Result defaultResult;
        Option<VisibleInstance> maybeVisibleInstance;

        /// <param name="show">Is given the tracker of the visible period and the action that picks a result.</param>
        /// <param name="closeWithResult">Is given no result when the popup is only being covered.</param>
        public PopupWrapper(
            string debugName,
            Action hideInstantly,
            Func<ITracker, Action<Result>, IFuture<Unit>> show,
            Func<Option<Result>, IFuture<Unit>> closeWithResult,
            Result defaultResult)
        {
            (this.debugName, this.defaultResult) = (debugName, defaultResult);
            (this.hideInstantly, this.show, this.closeWithResult) = (hideInstantly, show, closeWithResult);
            finalResultFuture = Future.Create(out finalResultPromise);
        }

        public string debugName { get; }

        public void ShowPopup()
        {
            if (maybeVisibleInstance.isSome)
            {
                Log.Error($"Tried to open same popup twice! {this}");
                return;
            }

            var closeInvoked = Future.Create<Option<Result>>(out var closeInvokedP);
            var closeFinished = Future.Create<Option<Result>>(out var closeFinishedP);
            var trackerWhileVisible = new DisposableTracker();
            var appTracker = ASync.behaviour.AsDisposableTracker();
            appTracker.Track(trackerWhileVisible);

            hideInstantly();
            var shown = show(trackerWhileVisible, result => closeInvokedP.TryComplete(Some.a(result)));

            // Set first, since all the remaining steps may run at once.
            maybeVisibleInstance = Some.a(new VisibleInstance(closeFinished, closeInvokedP));
            After(shown, _ => After(closeInvoked, request => After(closeWithResult(request), _ => Finish(request))));

            void After<A>(IFuture<A> future, Action<A> step)
            {
                var subscription = future.Subscribe(step);
                if (!future.isCompleted)
                    trackerWhileVisible.Track(subscription);
            }

            void Finish(Option<Result> request)
            {
                trackerWhileVisible.Dispose();
                appTracker.Untrack(trackerWhileVisible);
                hideInstantly();
                closeFinishedP.Complete(request);
                maybeVisibleInstance = None._;
                if (request.ValueOut(out var result))
                    finalResultPromise.TryComplete(result);
            }
        }

        /// <summary>The future completes when the view has finished closing, just before the final result.</summary>
        public IFuture<Unit> Close(Option<Result> request)
        {
            if (!maybeVisibleInstance.ValueOut(out var visible))
            {
                Log.Error($"Tried to close popup that is not visible! {this}");
                return Future.CreateCompleted(Unit._);
            }

            visible.closeInvokedWithResultP.TryComplete(request);
            return visible.futureWhenClosedFinished.Map(static _ => Unit._);
        }

        public IFuture<Unit> CloseWithoutResult() => Close(Some.a(defaultResult));

        public IFuture<Unit> DisableTemporarily() => Close(None._);

        sealed record VisibleInstance(
            IFuture<Option<Result>> futureWhenClosedFinished, IPromise<Option<Result>> closeInvokedWithResultP);
    }
}
