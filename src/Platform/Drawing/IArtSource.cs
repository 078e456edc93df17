namespace Tovoland.Platform;

/// <summary>The seam behind which picture files are understood.</summary>
public interface IArtSource
{
    Drawing Read(string name, string path);
}
