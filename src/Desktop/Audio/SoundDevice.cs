/*
 * Connects the engine's mixer to an SDL audio stream that asks for samples through a callback. The
 * constructor opens the stream, hands the mixer to the audio system and starts playback; from then
 * on SDL calls Feed whenever it needs more.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovoland.Desktop;

/// <summary>
/// Plays the engine's sounds on the system's default output. Without one, the game plays on in silence.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so the callback gets this handle as a number.
    /// It must outlive the stream.
    /// </summary>
    GCHandle<Mixer> mixer = new(new Mixer());

    /// <summary>Open it after the engine's reset, which lets go of the mixer.</summary>
    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
        {
            Terminal.Line($"Playing without sound: {SDL_GetError()}");
            return;
        }

        AudioSystem.Output = mixer.Target;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, or a late callback would look up a mixer through a
        // freed handle.
        AudioSystem.Output = null;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Counted in floats over both channels: 10,000 bytes are 2,500 floats, sent as 1024, 1024
        // and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(handle).Target.Render(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
