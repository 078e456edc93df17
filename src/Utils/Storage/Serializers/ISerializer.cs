namespace Tovoland.Services.Utils;

/// <summary>
/// Turns a value into the form that is stored, and back. The forms outlive a release, so they must never change.
/// </summary>
public interface ISerializer<SourceT, StoreT>
{
    /// <summary>Gives none, and never throws, for a stored form that cannot be read.</summary>
    Option<SourceT> Read(StoreT value);

    StoreT Write(SourceT value);
}
