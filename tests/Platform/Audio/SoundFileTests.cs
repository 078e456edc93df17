namespace Tovoland.Platform.Tests;

public sealed class SoundFileTests : IDisposable
{
    const string Name = "shell/click";

    // Where the shipped sounds hold the lengths of their format chunk and of their samples.
    const int FormatLength = 16;
    const int SamplesLength = 40;

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("random bytes", "It is no WAV file.")]
    [InlineData("a negative length of a chunk", "A length of -5 ")]
    [InlineData("a chunk longer than the file", "A length of 2147483647 ")]
    [InlineData("more samples than the file holds", "A length of 1000000 ")]
    [InlineData("an end cut off before the samples", "beyond the end of the stream")]
    public void ASoundThatCannotBeReadIsSilentWithAWarning(string damage, string complaint)
    {
        var wav = File.ReadAllBytes(DataFolder.Find($"{AudioClip.Folder}/{Name}.wav")!);

        host.WriteData($"{AudioClip.Folder}/{Name}.wav", Damaged(wav, damage));

        Assert.Empty(Assets.Require<AudioClip>(Name).Samples);
        var warning = Assert.Single(host.Lines).ToString();
        Assert.StartsWith($"warning: {Path.Join(DataFolder.Overlay, AudioClip.Folder, "shell", "click.wav")} ", warning);
        Assert.Contains(complaint, warning);
    }

    static byte[] Damaged(byte[] wav, string damage)
    {
        switch (damage)
        {
            case "random bytes":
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
            default:
                return wav[..SamplesLength];
        }
        return wav;
    }
}
