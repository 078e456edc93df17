using System.Text;

namespace Tovoland.Services.Utils;

/// <summary>
/// Tells in which folder a packaged file lies, from a listing that was made at authoring time by
/// <see cref="BuildList"/> and <see cref="Save"/>.
/// </summary>
public abstract class ResourcesListingManagerBase<T>(string path, string fileName) : InstanceComponent<T>
    where T : Script
{
    protected readonly string m_SavePath = path;
    protected readonly string m_FileName = fileName;
    protected readonly Dictionary<string, string> m_Files = [];

    /// <summary>Empty for a file in the scanned root, and for one that is not listed.</summary>
    public string GetPath(string key) => m_Files.GetValueOrDefault(key, "");

    public virtual void BuildListing() { }

    /// <summary>Of two files with one name, the one that is scanned last is listed.</summary>
    public void BuildList(string path, string pattern)
    {
        m_Files.Clear();
        Scan(path, relativeFolder: "");

        void Scan(string folder, string relativeFolder)
        {
            foreach (var file in Directory.EnumerateFiles(folder, pattern))
                if (Path.GetFileName(file) is var name && name != m_FileName)
                    m_Files[name] = relativeFolder;
            foreach (var subfolder in Directory.EnumerateDirectories(folder))
                Scan(subfolder, Path.Join(relativeFolder, Path.GetFileName(subfolder)));
        }
    }

    public void Load()
    {
        // Not through the remembered assets: Save may have replaced the file.
        var name = $"{m_SavePath}/{Path.GetFileNameWithoutExtension(m_FileName)}";
        var file = TextFile.Load(name) ?? throw new FileNotFoundException($"There is no listing named '{name}'.");
        var listing = Json.Parse<ResourcesListingManagerSaveData>(file.Text);

        m_Files.Clear();
        foreach (var entry in listing.Values)
            m_Files[entry.Name] = entry.Path;
    }

    public void Save()
    {
        var listing = new ResourcesListingManagerSaveData
        {
            Values = [.. m_Files.Select(file => new ResourcesListingManagerSaveEntity
            {
                Name = file.Key,
                Path = file.Value,
            })],
        };
        var dataFolder = DataFolder.Overlay ?? DataFolder.Shipped;
        File.WriteAllText($"{dataFolder}/Resources/{m_SavePath}/{m_FileName}", Json.Write(listing), Encoding.ASCII);
    }

    protected override void Awake()
    {
        base.Awake();
        Load();
    }
}
