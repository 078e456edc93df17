namespace Tovoland.Services.Utils;

/// <summary>
/// The one warning for a service that is not there, for what can go without it; a run gives each line only once.
/// </summary>
public static class Absence
{
    static readonly HashSet<string> told = [];

    static Absence() => Statics.OnReset(told.Clear);

    /// <summary>
    /// The service when it is alive; else null, after the warning
    /// "<paramref name="user"/>: there is no T, so <paramref name="without"/>.".
    /// </summary>
    public static T? OrWarn<T>(T? service, string user, string without) where T : class
    {
        if (service.IsAlive())
            return service;
        var line = $"{user}: there is no {typeof(T).Name}, so {without}.";
        if (told.Add(line))
            Log.Warning(line);
        return null;
    }
}
