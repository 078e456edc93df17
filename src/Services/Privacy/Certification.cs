namespace Tovoland.Services.Privacy;

/// <summary>Where the privacy seal leads.</summary>
public static class Certification
{
    public const string TOVO_URL = "https://www.tovohaven.example/privacy-promise";
}
