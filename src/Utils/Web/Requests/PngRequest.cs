namespace Tovoland.Services.Utils;

/// <summary>
/// Downloads an image. Only web addresses are fetched, and a body that is no image is a failure. The body is what its
/// taker keeps: the image is decoded to be checked, and its pixels, many times the body, are held only once asked for.
/// </summary>
public class PngRequest(string url, string name) : ServerRequest
{
    protected readonly string m_Url = url;
    protected readonly string m_Name = name;
    protected Texture? m_Texture;

    /// <summary>A larger download fails while it arrives, and a larger picture before it is decoded.</summary>
    public PictureBounds Bounds { get; init; } = PictureBounds.Any;

    public string GetName() => m_Name;

    /// <summary>Decoded from the body when first asked for; null unless the download is done, and after a reset.</summary>
    public Texture? GetTexture() => m_Texture ??=
        State == ServerRequestState.Completed && Data is { } body ? ImageFiles.Decode(body, m_Url, Bounds) : null;

    public override bool Run()
    {
        Www = Http.Get(m_Url, Bounds.MaxBytes);
        return true;
    }

    public override void Completed() => Www?.Dispose();

    public override void Examine() => ImageFiles.Check(Data!, m_Url, Bounds);

    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
    }

    /// <summary>The address and the name come from the server.</summary>
    public override string ToString() => $"Png file {Quoted.Text(m_Url)} {Quoted.Text(m_Name)}";
}
