namespace Tovoland.Services.Bindings;

/// <summary>Where every part of the game reports its analytics events.</summary>
public interface IAnalytics
{
    void LogEvent(string eventName);

    void LogEvent(string eventName, params Analytics.IParameter[] parameters);

    /// <summary>Starts or stops the clock of a named place. The totals are sent when the app is paused.</summary>
    void LogEventTimeSpent(string place, bool isActive);

    /// <summary>May be called from any thread.</summary>
    void LogAdImpressionEvent(Analytics.AdImpression impression);
}
