/*
 * Renders the mixer's output in step with the game's frames and examines the samples. A fresh
 * mixer is made the audio system's output for each test, and Listen alternates one host step with
 * one rendered frame, returning left and right as X and Y. Most tests play a constant or specially
 * built clip, so that clicks, drift or loss show up as plain numbers.
 */
namespace Tovoland.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The samples in one frame, rounded to the nearest whole, times two for the interleaved
    /// channels.
    /// </summary>
    const int FrameSamples = 2 * (int)(AudioClip.SampleRate * TestHost.FrameSeconds + 0.5f);

    /// <summary>A steady half of full scale, in which any step is a click of the mixer's own making.</summary>
    static readonly AudioClip Level = new("level", [.. Enumerable.Repeat((short)16384, 1000)]);

    readonly TestHost host = new();
    readonly Mixer mixer = AudioSystem.Output = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartingStoppingAndMutingDoNotClick()
    {
        var source = Loop(Level);
        // The leading 0 makes the jump into the very first sample count as well.
        var heard = new List<float> { 0 };
        (Action Change, float Level)[] steps =
        [
            (source.Play, 0.5f), (source.Pause, 0), (source.Resume, 0.5f), (() => source.Volume = 0.5f, 0.25f),
            (() => AudioListener.Volume = 0, 0), (() => AudioListener.Volume = 1, 0.25f),
            (() => Engine.SetPaused(true), 0), (() => Engine.SetPaused(false), 0.25f), (source.Node.DestroyNow, 0),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(frames: 3).Select(frame => frame.X));
            // Three frames must be enough for a change to settle at its new level.
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }
        // A step of at most 0.002 between neighbours means that going from 0 to 0.5 must be spread
        // over at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        var source = new Node().Add<AudioSource>();
        for (var i = 0; i < 30; i++)
            source.PlayOneShot(Assets.Require<AudioClip>("voices/dad/laugh"));
        // Thirty laughs at once must stay below full scale, while the lower bound rules out a
        // mixer that just turns everything down.
        Assert.InRange(Listen(frames: 50).Max(frame => Math.Abs(frame.X)), 0.8f, 0.95f);
    }

    [Fact]
    public void AOneShotIsHeardWholeThoughTheDeviceLags()
    {
        var clip = Assets.Require<AudioClip>("shell/click");
        Frame.Next().GetAwaiter().OnCompleted(() => new Node().Add<AudioSource>().PlayOneShot(clip));
        // A second of game time passes with nothing rendered, so the game may be done with the
        // sound before the mixer has put out any of it.
        host.Wait(1);
        // The samples must match exactly from the first one on, without a fade. The ten frames
        // have to hold the whole clip, or Take returns too few.
        Assert.Equal(clip.Samples, Listen(frames: 10).Take(clip.Samples.Length).Select(f => (short)(f.X * 32768)));
    }

    [Fact]
    public void ASoundToTheRightIsLouderInTheRightEar()
    {
        new Node().Add<AudioListener>();
        var source = Loop(Level);
        (source.SpatialBlend, source.Transform.Position) = (1, new(3, 0, 0));
        source.Play();
        var last = Listen(frames: 3)[^1];
        // X is the left ear: quieter than the right, yet still at least half as loud.
        Assert.InRange(last.X / last.Y, 0.5f, 0.9f);
    }

    [Fact]
    public void LoopsThatKeepTimeStayInStepWhenOneJoinsLate()
    {
        var tune = Assets.Require<AudioClip>("band/piano");
        // A negated copy cancels the tune to silence only if both play the same sample at the same
        // moment; one sample of lag would leave a remainder.
        AudioSource first = Loop(tune), opposite = Loop(new("opposite", [.. tune.Samples.Select(s => (short)-s)]));
        first.KeepsTime = opposite.KeepsTime = true;
        first.Play();
        Assert.Contains(Listen(frames: 7), frame => frame.X > 0.01f);

        opposite.Play();
        // These two frames are dropped, as the late loop may still be fading in.
        Listen(frames: 2);
        Assert.All(Listen(frames: 5), frame => Assert.Equal(0, frame.X, tolerance: 0.0001f));
    }

    [Fact]
    public void AClipWithoutSamplesIsSilentAndLeavesTheOthersBe()
    {
        AudioClip empty = new("empty", []);
        Loop(Level).Play();
        // The empty clip is played from within a frame in three ways: as a loop that keeps time,
        // as a plain loop and as a one-shot. The steady loop beside them must stay at 0.5.
        Frame.Next().GetAwaiter().OnCompleted(() =>
        {
            var keepsTime = Loop(empty);
            keepsTime.KeepsTime = true;
            keepsTime.Play();
            Loop(empty).Play();
            keepsTime.PlayOneShot(empty);
        });
        Assert.All(Listen(frames: 4)[^100..], frame => Assert.Equal(0.5f, frame.X, tolerance: 0.001f));
    }

    [Fact]
    public void AFrameOfSteadySoundAllocatesNothing()
    {
        Loop(Level).Play();
        Listen(frames: 3);
        var samples = new float[FrameSamples];
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Step and Render are called directly, because Listen itself allocates lists and arrays.
        // The buffer and the warm-up frames come before the first count for the same reason.
        host.Step();
        mixer.Render(samples);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static AudioSource Loop(AudioClip clip) => new Node().Add(new AudioSource { Clip = clip, Loop = true });

    List<Vector2> Listen(int frames)
    {
        var heard = new List<Vector2>();
        var samples = new float[FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            mixer.Render(samples);
            heard.AddRange(samples.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }
}
