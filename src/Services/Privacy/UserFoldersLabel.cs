namespace Tovoland.Services.Privacy;

/// <summary>Has the label on its node name the folders in which the game keeps its files on this computer.</summary>
public sealed class UserFoldersLabel : Script
{
    protected override void Awake() => Node.Require<Label>().Text = $"{UserFolders.Persistent}\n{UserFolders.Cache}";
}
