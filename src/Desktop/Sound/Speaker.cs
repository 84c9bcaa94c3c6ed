/*
 * Plays a mixer's sound through SDL's default playback device. TryOpen wraps the mixer in a
 * handle, which SDL passes back to Feed as a plain pointer whenever the stream wants more. Feed
 * runs on SDL's thread while the game goes on, so the handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TripleBout.Engine.Audio;
using TripleBout.Windowless.Sound;
using static SDL.SDL3;

namespace TripleBout.Desktop.Sound;

/// <summary>The audio device, which pulls samples from a mixer on its own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no audio device: the game is then silent.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        HushLinuxSoundLibrary();
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = WaveData.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        // Reached when either SDL's audio or the device fails to start. No stream holds the handle
        // then, so it is freed here.
        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            handle.Dispose();
            return null;
        }

        // SDL opens the device paused, and Feed's samples are not played until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        // Freed only after the stream is gone, since Feed may use it until then.
        mixer.Dispose();
    }

    // With no sound card it prints a screenful of complaints; the log says the same in one line.
    private static void HushLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are written, so more may go in than was asked for. With two channels a
        // chunk would be 4096 bytes, and a request for 5000 would put in 8192.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
