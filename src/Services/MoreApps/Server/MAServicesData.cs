/// <summary>Reads the settings of the more-apps (MA) server, once.</summary>
public static class MAServicesData
{
    static MaServicesDataJson? m_ServicesData;
    static bool m_Read;

    static MAServicesData() => Statics.OnReset(() => (m_ServicesData, m_Read) = (null, false));

    /// <summary>Null, with one error line, when they cannot be read; the packaged file stays as it is.</summary>
    public static MaServicesDataJson? GetData()
    {
        if (!m_Read)
            (m_ServicesData, m_Read) = (
                Utils.LoadAndParseResource<MaServicesDataJson>("MoreAppsData").Fold(Report, data => data), true);
        return m_ServicesData;
    }

    static MaServicesDataJson? Report(Exception error)
    {
        const string Without = "The more apps are neither fetched nor shown.";
        Log.Error($"Exception while parsing MoreAppsData config: {error.Message} {Without}");
        return null;
    }
}
