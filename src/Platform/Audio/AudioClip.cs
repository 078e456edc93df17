using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// A sound of the library, in one channel of 16 bits at <see cref="SampleRate"/>, the form in which the build renders
/// them and the mixer plays them. Its samples are read when it is first heard.
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    public const int SampleRate = 44100;

    /// <summary>Where in the data folder the build puts the sounds that it renders from their recipes.</summary>
    public const string Folder = ".rendered/Sounds";

    const int FirstChunk = 12;
    const int FormatSize = 16;
    const ushort Pcm = 1;
    const ushort Channels = 1;
    const ushort SampleBits = 8 * sizeof(short);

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

    /// <summary>
    /// A file that cannot be read, or that holds samples of another form, gives a silent sound and a warning that names
    /// it; so does one that can no longer be read when the sound is first heard.
    /// </summary>
    public static AudioClip? Load(string name)
    {
        if (DataFolder.Find($"{Folder}/{name}.wav") is not { } path)
            return null;
        try
        {
            using var file = OpenAtSamples(path, out var count);
            return new(name, count, () => ReadSamples(path));
        }
        catch (Exception fault) when (CannotBeRead(fault))
        {
            return new(name, Silenced(path, fault));
        }
    }

    public override string ToString() => Name;

    static short[] ReadSamples(string path)
    {
        try
        {
            using var file = OpenAtSamples(path, out var count);
            var samples = new short[count];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception fault) when (CannotBeRead(fault))
        {
            return Silenced(path, fault);
        }
    }

    static bool CannotBeRead(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException;

    static short[] Silenced(string path, Exception fault)
    {
        Terminal.Warning($"{path} cannot be read, so it stays silent: {fault.Message}");
        return [];
    }

    /// <summary>Reads a format chunk of the given length and returns how many of its bytes are left.</summary>
    /// <exception cref="InvalidDataException">The samples are of another form than the one played.</exception>
    static int CheckFormat(BinaryReader file, int length)
    {
        if (length < FormatSize)
            throw new InvalidDataException($"Its format takes {length} bytes, fewer than {FormatSize}.");
        var (code, channels, rate) = (file.ReadUInt16(), file.ReadUInt16(), file.ReadInt32());
        file.BaseStream.Seek(sizeof(int) + sizeof(ushort), SeekOrigin.Current);
        var bits = file.ReadUInt16();
        return (code, channels, rate, bits) == (Pcm, Channels, SampleRate, SampleBits)
            ? length - FormatSize
            : throw new InvalidDataException(
                $"Its samples are in format {code}, of {bits} bits, {channels} to a frame, at {rate} Hz, where the "
                + $"game plays only format {Pcm} (PCM), of {SampleBits} bits, {Channels} to a frame, "
                + $"at {SampleRate} Hz.");
    }

    /// <exception cref="InvalidDataException">
    /// The file is no sound, is cut short, or holds samples of another form than the one played.
    /// </exception>
    static BinaryReader OpenAtSamples(string path, out int count)
    {
        var file = new BinaryReader(File.OpenRead(path));
        try
        {
            var header = file.ReadBytes(FirstChunk).AsSpan();
            if (header.Length < FirstChunk || !header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8))
                throw new InvalidDataException("It is no WAV file.");
            for (var formatRead = false; ;)
            {
                var id = file.ReadBytes(4).AsSpan();
                var length = file.ReadLength();
                if (id.SequenceEqual("data"u8))
                {
                    count = formatRead ? length / sizeof(short) : throw new InvalidDataException("It gives no format.");
                    return file;
                }
                if (id.SequenceEqual("fmt "u8))
                    (formatRead, length) = (true, CheckFormat(file, length));
                file.BaseStream.Seek(length, SeekOrigin.Current);
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
