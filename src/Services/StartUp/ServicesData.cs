/// <summary>The shell's packaged links.</summary>
public sealed class ServicesData : InstanceComponent<ServicesData>
{
    ServicesDataJson? m_ServicesData;

    /// <summary>
    /// The first call parses the asset; later calls return the same kept object.
    /// </summary>
    public ServicesDataJson GetData() =>
        m_ServicesData ??= Json.Parse<ServicesDataJson>(Assets.Require<TextFile>("AppServicesData").Text);
}
