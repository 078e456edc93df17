/*
 * Checks when a source counts as playing and how loud its place makes it, without rendering a
 * sample. The timing tests use a silent clip of exactly one second and end in AssertEndsAfter,
 * which steps the host until the source stops and compares the game time gone by.
 */
namespace Tovoland.Platform.Tests;

public sealed class AudioSourceTests : IDisposable
{
    static readonly AudioClip OneSecond = new("second", new short[AudioClip.SampleRate]);

    readonly TestHost host = new();
    readonly AudioSource source;

    public AudioSourceTests() => source = new Node().Add(new AudioSource { Clip = OneSecond });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(2, 0.5f, 1)]
    public void AClipEndsByTheGamesClock(float pitch, float delay, float seconds)
    {
        // The clip's second is divided by the pitch and the delay is added: at pitch 2 after 0.5
        // s, it ends at 0.5 + 1 / 2 = 1 s.
        source.Pitch = pitch;
        source.PlayDelayed(delay);
        AssertEndsAfter(seconds);
    }

    [Fact]
    public void PausingOrDeactivatingKeepsThePlace()
    {
        source.Play();
        host.Wait(0.3f);
        source.Pause();
        host.Wait(2);
        Assert.False(source.IsPlaying);

        source.Play();
        host.Wait(0.3f);
        source.Node.SetActive(false);
        host.Wait(2);
        Assert.False(source.IsPlaying);

        source.Node.SetActive(true);
        // Two stretches of 0.3 s were played and the two waits of 2 s must not count, which leaves
        // 0.4 s. No new Play is needed after reactivation.
        AssertEndsAfter(0.4f);
    }

    [Fact]
    public void OneShotsNeverLoopAndStopEndsEverything()
    {
        source.Loop = true;
        source.PlayOneShot(OneSecond);
        AssertEndsAfter(1);

        source.Play();
        host.Wait(3);
        Assert.True(source.IsPlaying);
        source.PlayOneShot(OneSecond);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(3, -3.1f, 1)]
    [InlineData(-8.5f, 0, 0.25f)]
    [InlineData(14, 0, 0)]
    [InlineData(0, 6.8f - 3.1f, 0)]
    [InlineData(0, -6.8f + 3.2f, 0)]
    public void APositionalSoundFadesAlongItsFloorAndIsNotHeardOnTheNext(float x, float y, float heard)
    {
        // The listener's distance of 10 in depth costs nothing, as the first row is heard in full.
        host.Build("{ position: [0, 0, -10], AudioListener: {} }");
        var radio = host.Build("AudioSource: { Clip: music/radio, SpatialBlend: 1, PlayOnEnable: true }");
        radio.Transform.Position = new(x, y, 0);
        Assert.Equal(heard, radio.Require<AudioSource>().Audibility, tolerance: 0.001f);
    }

    void AssertEndsAfter(float seconds)
    {
        var start = Time.Now;
        host.StepUntil(() => !source.IsPlaying);
        // Time moves in whole frames, so an end may be seen up to two frames off.
        Assert.Equal(seconds, Time.Now - start, tolerance: 2.1f * TestHost.FrameSeconds);
    }
}
