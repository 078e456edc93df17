/// <summary>Reads the settings of the more-apps (MA) server, once.</summary>
public static class MAServicesData
{
    static MaServicesDataJson? m_ServicesData;

    static MAServicesData() => Statics.OnReset(() => m_ServicesData = null);

    /// <summary>Null, with an error line, for as long as they cannot be read.</summary>
    public static MaServicesDataJson? GetData() =>
        m_ServicesData ??= Utils.LoadAndParseResource<MaServicesDataJson>("MoreAppsData").Fold(Report, data => data);

    static MaServicesDataJson? Report(Exception error)
    {
        Log.Error($"Exception while parsing MoreAppsData config: {error}.");
        return null;
    }
}
