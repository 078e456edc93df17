namespace Tovoland.Services.Utils;

/// <summary>The content of a listing file.</summary>
public sealed class ResourcesListingManagerSaveData
{
    public ResourcesListingManagerSaveEntity[] Values = [];
}

/// <summary>One file of a listing, with its folder below the scanned root.</summary>
public sealed class ResourcesListingManagerSaveEntity
{
    public string Name = "";
    public string Path = "";
}
