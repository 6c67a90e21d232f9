/*
 * Plays a Mixer through an SDL stream, whose callback, Feed, renders samples whenever the device
 * asks for more. The mixer lasts as long as this object, while Connect and Disconnect open and
 * close the stream as IsSilent changes. Instances come from Open, and Dispose ends them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Emberglade.Desktop.Audio;

/// <summary>The default audio device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Samples are counted over both channels, so a chunk is 512 stereo frames, or 4096 bytes.
    /// </summary>
    const int Channels = 2, ChunkSamples = 1024;

    GCHandle<Mixer> mixer;
    SDL_AudioStream* stream;

    Speakers() => mixer = new(new());

    public Mixer Mixer => mixer.Target;

    /// <summary>Silence closes the device, since one that is only paused keeps its thread busy.</summary>
    public bool IsSilent
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (value) Disconnect();
            else Connect();
        }
    }

    /// <summary>Null when there is no device.</summary>
    public static Speakers? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var speakers = new Speakers();
        speakers.Connect();
        if (speakers.stream is not null) return speakers;
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reaches the mixer through the handle freed next.
        Disconnect();
        mixer.Dispose();
    }

    void Connect()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens such a device paused, so without this nothing would play.
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    void Disconnect()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: a request for 5000 bytes queues two, 8192 in all, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
