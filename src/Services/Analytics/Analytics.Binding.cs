/*
 * Passes analytics events to the subscribers of three C# events: one for bare names, one for names
 * with parameters and one for ad impressions. Sends go through Announce, which logs an error when
 * nobody has subscribed; such an event is lost, not queued, so subscribers must attach first. Time
 * per place takes another path: LogEventTimeSpent adds it up in timeSpentPlaces, and an
 * application pause stops the running places and sends the totals as one event.
 */
using Tovoland.Services.Utils.Components;

namespace Tovoland.Services.Bindings;

using DevConsole = DevConsole.DevConsole;

public static partial class Analytics
{
    /// <summary>
    /// Checks and logs each event and raises it to whoever sends it on; also keeps the time spent per place.
    /// </summary>
    public sealed class AnalyticsBinding : IAnalytics
    {
        const string NOT_INITIALIZED_ERROR = "AnalyticsManager is not initialized yet. Failed to send event!";
        const int LongestName = 40;

        static AnalyticsBinding? _instance;

        readonly OrderedDictionary<string, TimeSpentData> timeSpentPlaces = [];

        /// <summary>
        /// A reset drops the instance with its subscribers and totals, so whoever sends events on
        /// must subscribe again to the next one.
        /// </summary>
        static AnalyticsBinding() => Statics.OnReset(() => _instance = null);

        AnalyticsBinding()
        {
            var forwarder = new Node("AnalyticsBinding OnApplicationQuitForwarder").Add<OnApplicationPauseForwarder>();
            DevConsole.onSwipeSequenceComplete.Subscribe(_ => LogEvent("DevConsole_SwipeComplete"));
            DevConsole.onPinComplete.Subscribe(_ => LogEvent("DevConsole_PinComplete"));
            forwarder.onApplicationPauseChanged.Subscribe(OnPauseChanged);
        }

        public event Action<string>? onEvent;

        public event Action<string, IParameter[]>? onEventWithParams;

        public event Action<AdImpression>? onAdImpressionEvent;

        public static AnalyticsBinding instance => _instance ??= new();

        public void LogEvent(string eventName)
        {
            var name = ValidateEventName(eventName);
            Announce(onEvent, $"Logging analytics event [{Quoted.Text(name)}].")?.Invoke(name);
        }

        /// <summary>
        /// A call with only a name binds to the overload above. An array passed here, even an empty
        /// one, raises onEventWithParams instead.
        /// </summary>
        public void LogEvent(string eventName, params IParameter[] parameters)
        {
            var name = ValidateEventName(eventName);
            var line = $"Logging analytics event [{Quoted.Text(name)}], with params "
                + $"{string.Join<IParameter>(", ", parameters)}.";
            Announce(onEventWithParams, line)?.Invoke(name, parameters);
        }

        public void LogAdImpressionEvent(AdImpression impression) =>
            Announce(onAdImpressionEvent, $"Logging analytics event [ad_impression], with params {impression}.")
                ?.Invoke(impression);

        public void LogEventTimeSpent(string place, bool isActive)
        {
            // Start and stop cut the name alike and so find the same entry; places that share
            // their first 40 characters share one total.
            place = ValidateEventName(place);
            var verb = isActive ? "Starting" : "Stopping";
            var line = $"{verb} calculating time for time_spent analytics event at place [{place}].";
            // Nothing is sent here. The listener only shows that analytics is running, and without
            // one no time is recorded.
            if (Announce(onEvent, line) is null)
                return;

            var known = timeSpentPlaces.TryGetValue(place, out var data);
            // A repeated start keeps the first moment: started at 10, again at 12 and stopped at
            // 15, the place gains 5 seconds. An unknown place begins from the default data, with a
            // total of 0.
            if (isActive)
                timeSpentPlaces[place] = data with { activatedAt = data.activatedAt | Some.a(Time.Real) };
            else if (!known)
                Log.Error($"Error stopping times spent event at [{place}], because there was no place registered.");
            else if (!data.activatedAt.ValueOut(out var since))
                Log.Error($"Error stopping times spent event at [{place}], because the place was not activated.");
            else
                timeSpentPlaces[place] = new(data.totalTimeSpent + (Time.Real - since), None._);
        }

        /// <summary>Writes the line for an event that has a listener, and the error for one that has none.</summary>
        static T? Announce<T>(T? listeners, string line) where T : Delegate
        {
            if (listeners is null)
                Log.Error(NOT_INITIALIZED_ERROR);
            else
                Log.Debug(line);
            return listeners;
        }

        static string ValidateEventName(string name)
        {
            // A name of 45 characters is still used but loses its last 5.
            if (name.Length <= LongestName)
                return name;
            Log.Error($"Analytics event name length over {LongestName}, truncating. eventName=[{Quoted.Text(name)}].");
            return name[..LongestName];
        }

        void OnPauseChanged(bool paused)
        {
            if (!paused)
                return;
            // Copied to an array first, because the loop body writes to the dictionary being
            // filtered. A place stopped here counts again only after its next start.
            foreach (var (place, _) in timeSpentPlaces.Where(entry => entry.Value.activatedAt.isSome).ToArray())
                LogEventTimeSpent(place, isActive: false);
            // Sent after the stops, so that running time is included. Totals are not cleared: 20
            // seconds before one pause and 10 more before the next are sent as 20 and then 30.
            LogEvent("C_TimeSpent",
                [.. timeSpentPlaces.Select(entry => Parameter.Create(entry.Key, entry.Value.totalTimeSpent))]);
        }

        /// <summary>Seconds on the real clock; the moment of activation is none while the place is off.</summary>
        readonly record struct TimeSpentData(float totalTimeSpent, Option<float> activatedAt);
    }
}
