/*
 * Damages a shipped WAV file in one way at a time and checks that the game answers with silence
 * and one warning. Each row of Damages pairs the name of a damage, which Damaged turns into
 * changed bytes, with words the warning must contain. The test writes the sound file into the
 * overlay, loads the clip before or after the damage, plays it and renders three frames.
 */
namespace Tovoland.Platform.Tests;

public sealed class SoundFileTests : IDisposable
{
    const string Name = "shell/click";
    const string FileName = $"{AudioClip.Folder}/{Name}.wav";

    // Where the shipped sounds hold the name of their format chunk, its length and fields, and the length of their
    // samples.
    const int FormatName = 12;
    /// <summary>
    /// Lengths and the rate take four bytes; the format code, channel count and bits take two.
    /// </summary>
    const int FormatLength = 16;
    const int FormatCode = 20;
    const int ChannelCount = 22;
    const int Rate = 24;
    const int SampleBits = 34;
    const int SamplesLength = 40;

    /// <summary>
    /// The first item is both the test's label and the key for the switch in Damaged, so the two
    /// must be spelled alike. With both moments of damage, the ten rows make twenty cases.
    /// </summary>
    static readonly (string Damage, string Complaint)[] Damages =
    [
        ("random bytes", "It is no WAV file."),
        ("a negative length of a chunk", "A length of -5 "),
        ("a chunk longer than the file", "A length of 2147483647 "),
        ("more samples than the file holds", "A length of 1000000 "),
        ("an end cut off before the samples", "beyond the end of the stream"),
        ("no format", "It gives no format."),
        ("samples of floating point", "in format 3, of 16 bits, 1 to a frame, at 44100 Hz, "),
        ("samples of 8 bits", "in format 1, of 8 bits, 1 to a frame, at 44100 Hz, "),
        ("three channels", "in format 1, of 16 bits, 3 to a frame, at 44100 Hz, "),
        ("a rate of 48 kHz", "in format 1, of 16 bits, 1 to a frame, at 48000 Hz, "),
    ];

    readonly TestHost host = new();
    readonly Mixer mixer = AudioSystem.Output = new();

    public void Dispose() => host.Dispose();

    /// <summary>Each damage, done before the sound is loaded, and after that but before it is first heard.</summary>
    public static TheoryData<string, string, bool> DamagedFiles => new(
        from row in Damages
        from afterLoading in new[] { false, true }
        select (row.Damage, row.Complaint, afterLoading));

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ASoundThatCannotBeReadIsSilentWithAWarning(string damage, string complaint, bool afterLoading)
    {
        var wav = File.ReadAllBytes(DataFolder.Find(FileName)!);
        // The sound copy goes in before Damaged runs, since that changes the same array in place.
        host.WriteData(FileName, wav);
        var loaded = afterLoading ? Assets.Require<AudioClip>(Name) : null;

        host.WriteData(FileName, Damaged(wav, damage));
        // A clip loaded earlier has passed its loading with a sound file, so here the fault can
        // only come up when its samples are read.
        var clip = loaded ?? Assets.Require<AudioClip>(Name);
        new Node().Add<AudioSource>().PlayOneShot(clip);

        Assert.All(Listen(frames: 3), sample => Assert.Equal(0, sample));
        Assert.Empty(clip.Samples);
        // Loading, playing and three frames together may write just one line.
        var warning = Assert.Single(host.Lines).ToString();
        // The path has to be the overlay's, where the damaged copy lies, not that of the shipped
        // file.
        Assert.StartsWith($"warning: {Path.Join(DataFolder.Overlay, AudioClip.Folder, "shell", "click.wav")} ", warning);
        Assert.Contains(complaint, warning);
    }

    static byte[] Damaged(byte[] wav, string damage)
    {
        switch (damage)
        {
            case "random bytes":
                // The fixed seed gives the same bytes on each run.
                new Random(1).NextBytes(wav);
                break;
            case "a negative length of a chunk":
                BitConverter.TryWriteBytes(wav.AsSpan(FormatLength), -5);
                break;
            case "a chunk longer than the file":
                BitConverter.TryWriteBytes(wav.AsSpan(FormatLength), int.MaxValue);
                break;
            case "more samples than the file holds":
                BitConverter.TryWriteBytes(wav.AsSpan(SamplesLength), 1_000_000);
                break;
            case "no format":
                "junk"u8.CopyTo(wav.AsSpan(FormatName));
                break;
            case "samples of floating point":
                // The cast matters: an int would write four bytes and run over the channel count
                // at 22.
                BitConverter.TryWriteBytes(wav.AsSpan(FormatCode), (ushort)3);
                break;
            case "samples of 8 bits":
                BitConverter.TryWriteBytes(wav.AsSpan(SampleBits), (ushort)8);
                break;
            case "three channels":
                BitConverter.TryWriteBytes(wav.AsSpan(ChannelCount), (ushort)3);
                break;
            case "a rate of 48 kHz":
                BitConverter.TryWriteBytes(wav.AsSpan(Rate), 48000);
                break;
            default:
                // Cutting at 40 removes the length of the samples along with the samples. Any name
                // without a case of its own ends up here, so a new damage needs one.
                return wav[..SamplesLength];
        }
        return wav;
    }

    List<float> Listen(int frames)
    {
        var heard = new List<float>();
        // The buffer holds one frame of both channels, interleaved, and the list returned keeps
        // them so.
        var samples = new float[2 * (int)(AudioClip.SampleRate * TestHost.FrameSeconds + 0.5f)];
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            mixer.Render(samples);
            heard.AddRange(samples);
        }
        return heard;
    }
}
