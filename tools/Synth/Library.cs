/*
 * Compares a fingerprint of each recipe file with the stamp in its output folder, and renders
 * again only the files where they differ. Update clears the outdated folders, reads the recipes,
 * renders their sounds in parallel and writes the stamps last. Mistakes are collected in a shared
 * dictionary instead of ending the run, and a file that has one gets no stamp, so the next run
 * tries it again.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using NWaves.Audio;
using NWaves.Signals;
using YamlDotNet.Core;

namespace Tovoland.Synth;

/// <summary>Keeps a folder of WAV files up to date with a folder of recipes: one subfolder to a recipe file.</summary>
public sealed class Library(string recipeFolder, string outputFolder)
{
    const string Instruments = "instruments";
    const string Stamp = ".rendered-from";

    /// <summary>
    /// Keyed by file, and filled with TryAdd so that a later mistake does not replace the first.
    /// Parallel renders write to it, hence the concurrent type.
    /// </summary>
    readonly ConcurrentDictionary<string, string> errors = [];

    /// <summary>The first mistake of each file, in the form that build logs and editors understand.</summary>
    public IEnumerable<string> Errors => errors.Values;

    /// <summary>Renders the files that changed since the last time, and returns the number of sounds made.</summary>
    public int Update()
    {
        var files = Directory.GetFiles(recipeFolder, "*.yaml")
            .Select(path => Path.GetFileNameWithoutExtension(path)).Where(file => file != Instruments).ToList();
        // Fingerprints are taken before the recipes are read, so an edit made during rendering no
        // longer matches the stamp and counts as stale next time.
        var stale = files.Where(IsStale).ToDictionary(file => file, Fingerprint);
        // Deleting a stale folder also removes its old stamp and any sounds that the recipes no
        // longer name.
        foreach (var folder in Directory.CreateDirectory(outputFolder).GetDirectories())
            if (stale.ContainsKey(folder.Name) || !files.Contains(folder.Name))
                folder.Delete(recursive: true);

        if (Read<Dictionary<string, Layer[]>>(Instruments) is not { } instruments)
            return 0;
        var sounds = stale.Keys.SelectMany(file => Read<RecipeFile>(file)?.List(file) ?? []).ToList();
        // Without buffering, each worker takes one sound at a time, so short sounds do not wait
        // behind a long one.
        Parallel.ForEach(
            Partitioner.Create(sounds, EnumerablePartitionerOptions.NoBuffering),
            sound => Render(sound, instruments));

        foreach (var (file, fingerprint) in stale.Where(entry => !errors.ContainsKey(entry.Key)))
            File.WriteAllText(Output(file, Stamp), fingerprint);
        return sounds.Count;
    }

    bool IsStale(string file) =>
        Path.Join(outputFolder, file, Stamp) is var stamp
        && (!File.Exists(stamp) || File.ReadAllText(stamp) != Fingerprint(file));

    string Fingerprint(string file)
    {
        // The instruments are part of every fingerprint, since a change to them can alter any
        // file's tunes.
        var sources = File.ReadAllText(Source(file)) + File.ReadAllText(Source(Instruments));
        // This identifies the build, so changed synthesis code makes all files stale.
        var tool = typeof(Library).Module.ModuleVersionId;
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sources + tool)));
    }

    T? Read<T>(string file) where T : class
    {
        try
        {
            return RecipeReader.Read<T>(Source(file));
        }
        catch (YamlException error)
        {
            errors.TryAdd(file, $"{Source(file)}({error.Start.Line}): error : {error.GetBaseException().Message}");
            return null;
        }
    }

    void Render(Sound sound, Dictionary<string, Layer[]> instruments)
    {
        try
        {
            // Rendering comes before the file is created, so a sound with a mistake leaves no
            // empty WAV behind.
            var signal = new DiscreteSignal(Signal.Rate, sound.Render(instruments));
            using var stream = File.Create(Output(sound.File, sound.Name + ".wav"));
            new WaveFile(signal).SaveTo(stream);
        }
        catch (FormatException error)
        {
            errors.TryAdd(sound.File, $"{Source(sound.File)}: error : {sound.Name}: {error.Message}");
        }
    }

    string Source(string file) => Path.Join(recipeFolder, file + ".yaml");

    string Output(string file, string name)
    {
        // A name can hold a folder of its own: with a cast, "cat/purr.wav" needs the subfolder
        // "cat" inside the file's folder.
        var path = Path.Join(outputFolder, file, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
