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

    public static AudioClip? Load(string name)
    {
        if (DataFolder.Find($"{Folder}/{name}.wav") is not { } path)
            return null;
        using var file = OpenAtSamples(path, out var count);
        return new(name, count, () => ReadSamples(path));
    }

    public override string ToString() => Name;

    static short[] ReadSamples(string path)
    {
        using var file = OpenAtSamples(path, out var count);
        var samples = new short[count];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    static BinaryReader OpenAtSamples(string path, out int count)
    {
        var file = new BinaryReader(File.OpenRead(path));
        file.ReadBytes(FirstChunk);
        while (!file.ReadBytes(4).AsSpan().SequenceEqual("data"u8))
            file.ReadBytes(file.ReadInt32());
        count = file.ReadInt32() / sizeof(short);
        return file;
    }
}
