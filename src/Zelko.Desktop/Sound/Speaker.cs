/*
 * Feeds the default playback device from a SoundMix. Open shares one mix between the runtime and,
 * through a GCHandle, the native callback Feed, which renders from it whenever SDL wants more
 * bytes. Dispose ends the callbacks before it frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zelko.Desktop.Sound;

/// <summary>Plays a mix on the default sound card. The card asks for samples on its own thread, however slow the frames are.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 256 * SoundMix.Channels;

    private SDL_AudioStream* stream;
    private GCHandle<SoundMix> mix;

    private Speaker(SDL_AudioStream* stream, GCHandle<SoundMix> mix)
    {
        this.stream = stream;
        this.mix = mix;
    }

    /// <summary>Gives the launch a mix and starts playing it. Without a sound card this is null and the game is silent.</summary>
    public static Speaker? Open(Runtime runtime)
    {
        var mix = new GCHandle<SoundMix>(new SoundMix());
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMix.Channels,
            freq = SoundMix.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundMix>.ToIntPtr(mix)
            )
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            // No Speaker will own the handle on this path, so it is freed here.
            mix.Dispose();
            return null;
        }

        // SDL opens the device paused, so the runtime has the mix before playback begins.
        runtime.Provide(mix.Target);
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, mix);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        // The stream goes first, as Feed could otherwise still look up a freed handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mix.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent, so a request can be overshot: with 2 channels a chunk is 512
        // samples or 2048 bytes, and a request for 3000 bytes gets 4096. The stream keeps the
        // surplus.
        for (var sent = 0; sent < neededBytes; sent += ChunkBytes)
        {
            GCHandle<SoundMix>.FromIntPtr(mixHandle).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
