using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>A sound of the library, in one channel of 16 bits. Its samples are read when it is first heard.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    public const int SampleRate = 44100;

    /// <summary>Where in the data folder the build puts the sounds that it renders from their recipes.</summary>
    public const string Folder = ".rendered/Sounds";

    const int FirstChunk = 12;

    readonly Lazy<short[]> samples;

    public AudioClip(string name, short[] samples) : this(name, samples.Length, () => samples) { }

    AudioClip(string name, int count, Func<short[]> read) =>
        (Name, Length, samples) = (name, (float)count / SampleRate, new(read));

    /// <summary>The names of all the sounds that ship.</summary>
    public static IEnumerable<string> Names => DataFolder.Names(Folder, ".wav");

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public short[] Samples => samples.Value;

    /// <summary>A file that cannot be read gives a silent sound and a warning that names it.</summary>
    public static AudioClip? Load(string name)
    {
        if (DataFolder.Find($"{Folder}/{name}.wav") is not { } path)
            return null;
        try
        {
            using var file = OpenAtSamples(path, out var count);
            return new(name, count, () => ReadSamples(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Terminal.Warning($"{path} cannot be read, so it stays silent: {fault.Message}");
            return new(name, []);
        }
    }

    public override string ToString() => Name;

    static short[] ReadSamples(string path)
    {
        using var file = OpenAtSamples(path, out var count);
        var samples = new short[count];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <exception cref="InvalidDataException">The file is no sound, or is cut short.</exception>
    static BinaryReader OpenAtSamples(string path, out int count)
    {
        var file = new BinaryReader(File.OpenRead(path));
        try
        {
            var header = file.ReadBytes(FirstChunk).AsSpan();
            if (header.Length < FirstChunk || !header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8))
                throw new InvalidDataException("It is no WAV file.");
            while (!file.ReadBytes(4).AsSpan().SequenceEqual("data"u8))
                file.BaseStream.Seek(file.ReadLength(), SeekOrigin.Current);
            count = file.ReadLength() / sizeof(short);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
