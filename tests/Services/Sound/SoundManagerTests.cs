/*
 * Tests how sounds are looked up, started, faded and ended below the node that asks for them. The
 * constructor writes sound templates, creates the sound manager and records the name of each clip
 * that starts to play. Tests create sounds through the manager or an AudioPlayer, let host time
 * pass, and then read the AudioSource below the caller or the state of the returned element.
 * Volume checks follow from the fade time and the levels, which are multiplied.
 */
using Tovo.Services.Sound;

namespace Tovoland.Services.Tests;

public sealed class SoundManagerTests : IDisposable
{
    const string Tune = "Tune";

    readonly TestHost host = new();
    readonly List<string> played = [];
    readonly Transform caller;

    public SoundManagerTests()
    {
        host.WriteData("Templates/Audio/Tune.yaml", "AudioSource: { Clip: music/title }");
        // Has the name of a registered shell sound but another clip, so the tests can tell which
        // of the two lookups answered.
        host.WriteData("Templates/Audio/ButtonClick.yaml", "AudioSource: { Clip: music/title }");
        // A template without an AudioSource, which is found but has nothing to play.
        host.WriteData("Templates/Audio/Mute.yaml", "tag: none");
        Assets.Require<Template>("SoundManager").Instantiate();
        caller = new Node().Transform;
        AudioListener.Played += (_, clip) => played.Add(clip.Name);
    }

    /// <summary>
    /// Searched anew at each use, because a sound's node appears some frames after the call and is
    /// destroyed when the sound ends.
    /// </summary>
    AudioSource Source => caller.Node.GetInChildren<AudioSource>()!;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ButtonClick", "shell/click")]
    [InlineData("KidLockAccept", "shell/accept")]
    [InlineData("KidLockDenied", "shell/deny")]
    public void AShellSoundPlaysBelowItsCallerAndThenGoes(string name, string clip)
    {
        var sound = Play(name);
        host.Step(2);
        Assert.Equal(($"Audio_{name}", clip, 1), (Source.Node.Name, Source.Clip?.Name, Source.Volume));

        host.Wait(Source.Clip!.Length + 0.04f);
        Assert.True(sound.IsFinished());
        Assert.Empty(caller.Children);
    }

    /// <summary>
    /// A later entry of the same name wins, and an entry can name a template instead of a clip.
    /// ButtonClick stays silent although a template has its name, because its empty entry ends the
    /// lookup.
    /// </summary>
    [Theory]
    [InlineData("Twice", "shell/deny")]
    [InlineData("ByFile", "music/title")]
    [InlineData(Tune, "music/title")]
    [InlineData("ButtonClick", null)]
    [InlineData("Mute", null)]
    [InlineData("Unknown", null)]
    public void ANameIsLookedUpInTheRegistryAndThenAmongTheTemplates(string name, string? clip)
    {
        // Play goes through SoundManager.Instance, so the expected clips require that this manager
        // has replaced the constructor's.
        host.Build("""
            use: SoundManager
            SoundManager:
              m_NullSounds:
                - { m_SoundEnum: Twice, m_AudioClip: shell/click }
                - { m_SoundEnum: Twice, m_AudioClip: shell/deny }
                - { m_SoundEnum: ByFile, m_FileName: Tune }
                - { m_SoundEnum: ButtonClick }
            """);
        var sound = Play(name);
        host.Step(2);
        Assert.Equal((clip, clip is null), (played.SingleOrDefault(), sound.IsFinished()));
    }

    [Fact]
    public void ALoopFadesInAndOnStoppingFadesOutAndGoes()
    {
        // The fade takes 1 second: half the volume after 0.5, full after that. Stopping runs it
        // backwards, and 0.5 + 0.55 seconds is just past its end.
        var sound = Play("ButtonClick", new Audio_Loop(), null, new Audio_PauseStopTime(1));
        AssertVolumeAfter(0.5f, 0.5f);
        AssertVolumeAfter(3, 1);
        sound.Stop();
        AssertVolumeAfter(0.5f, 0.5f);
        host.Wait(0.55f);
        Assert.True(sound.IsFinished());
        Assert.Empty(sound.GetParameters<Audio_Loop>());
    }

    [Fact]
    public void LevelsGivenAtFirstApplyAtOnceAndLaterOnesFadeAndMultiply()
    {
        // Both levels are given while the caller is inactive. The clip level of 0.5 then applies
        // at once, without a fade from full volume.
        caller.Node.SetActive(false);
        var sound = Play(
            Tune, new Audio_Volume(0.5f, AudioVolumeType.Clip), new Audio_VolumeTime(2, AudioVolumeType.Master));
        caller.Node.SetActive(true);
        AssertVolumeAfter(0.04f, 0.5f);
        // The level of -3 is held at 0, so halfway through the 2-second fade the master is at 0.5,
        // and 0.5 × 0.5 gives 0.25.
        sound.SetParameter(new Audio_Volume(-3, AudioVolumeType.Master));
        AssertVolumeAfter(1, 0.25f);
        // The distance share offsets the rising master, so the volume is again 0.25. Audio_Gui
        // then takes distance out of the product, which leaves the clip's 0.5 times a full master.
        sound.SetParameter(new Audio_DistanceMethod((_, distance) => 6 / distance));
        sound.SetParameter(new Audio_Volume(1, AudioVolumeType.Master));
        AssertVolumeAfter(1, 0.25f);
        sound.SetParameter(new Audio_Gui());
        AssertVolumeAfter(1, 0.5f);
    }

    [Fact]
    public void ADelayOrAPauseHoldsTheStartBack()
    {
        var delayed = Play(Tune, new Audio_Delay(1));
        var paused = Play("KidLockAccept");
        paused.Pause(true);
        host.Wait(0.5f);
        Assert.Empty(played);

        // Stopped before its delay is over, the first sound never plays, while the other starts
        // once its pause is lifted.
        delayed.Stop();
        paused.Pause(false);
        host.Wait(1);
        Assert.Equal(["shell/accept"], played);
        // Precaching loads the clip at once, though the sound itself would start only after 9
        // seconds.
        Assert.True(Play(Tune, new Audio_Delay(9)).PrecacheController()!.IsClipLoaded());
    }

    [Fact]
    public void APausedSoundOutlivesItsClipAndStopsAtOnce()
    {
        var sound = Play("ButtonClick");
        host.Step(2);
        sound.Pause(true);
        AssertVolumeAfter(2, 0);
        // A paused sound has already faded to 0, so stopping needs no further fade and ends it in
        // the same call.
        sound.Stop();
        Assert.True(sound.IsFinished());
    }

    /// <summary>
    /// Zero seconds jump to the target. At 1e9 seconds one move is 100000 / 1e9 × 0.02 = 0.000002,
    /// which a float near 100000, with steps of about 0.008, would lose. The result just below
    /// 100000 is cut to 99999.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1e9f, 99999)]
    public void AFadeOfNoTimeJumpsAndAnEndlessOneStillAdvances(float seconds, int level)
    {
        var mover = new AudioIntervalMover(100000, seconds, clamp: true);
        mover.Set(0);
        mover.Move(0.02f);
        Assert.Equal(level, mover.GetInt());
    }

    [Fact]
    public void APlayerTakesItsSoundsInTurn()
    {
        var player = new AudioPlayer { m_Order = AudioPlayerOrder.Sequential };
        // Without sounds, Play returns null and does not advance the order, so the first sound
        // added is still the first to play. The third call starts over from the beginning.
        Assert.Null(player.Play(caller));
        player.m_Audios = [new("ButtonClick"), new("KidLockDenied")];
        for (var i = 0; i < 3; i++)
            player.Play(caller);
        host.Step(2);
        Assert.Equal(["shell/click", "shell/deny", "shell/click"], played);
    }

    [Fact]
    public void WithoutTheManagerAPlayerStaysSilentWithOneWarning()
    {
        SoundManager.Instance.Node.DestroyNow();
        var player = new AudioPlayer(new SoundType(Tune));
        Assert.Equal([null, null], new[] { player.Play(caller), player.Play(caller) });
        host.Step(2);

        Assert.Empty(played);
        Assert.Equal(
            ["Sounds: there is no SoundManager, so the shell's sounds stay silent."],
            host.Lines.Where(line => line.Severity == Severity.Warning).Select(line => line.Text));
    }

    [Fact]
    public void ACuttingPlayerFadesOutEverythingBelowTheDestination()
    {
        var player = new AudioPlayer(new SoundType(Tune)) { m_Loop = true, m_CutPrevAudio = true };
        (player.m_Pitch.m_MinPitch, player.m_Pitch.m_MaxPitch) = (1.5f, 2);
        var first = player.Play(new Node().Transform)!;
        var stranger = Play(Tune);
        host.Wait(1);

        // The cut reaches both the player's own earlier sound, though it is below another node,
        // and the stranger below the destination, which the player did not start. They fade out
        // instead of stopping at once, but are gone within 0.4 seconds.
        var second = player.Play(caller)!;
        Assert.False(first.IsFinished());
        host.Wait(0.4f);
        Assert.Equal((true, true, false), (first.IsFinished(), stranger.IsFinished(), second.IsFinished()));
        Assert.InRange(Source.Pitch, 1.5f, 2);
    }

    AudioElement Play(string name, params Audio_Parameter?[] parameters) =>
        SoundManager.Instance.CreateAudioElement(name, caller, parameters);

    /// <summary>
    /// Waits add up over successive calls, so each time counts from the previous check and not from
    /// the start of the sound.
    /// </summary>
    void AssertVolumeAfter(float seconds, float volume)
    {
        host.Wait(seconds);
        Assert.Equal(volume, Source.Volume, tolerance: 0.025f);
    }
}
