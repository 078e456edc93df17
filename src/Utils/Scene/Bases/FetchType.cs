namespace Tovoland.Services.Utils;

/// <summary>How far a <see cref="FetchInstanceComponent{T}"/> has come.</summary>
public enum FetchType
{
    NotFetched,
    Fetched,
    Finished,
}
