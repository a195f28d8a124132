/*
 * Sound is pulled, not pushed: SDL calls Feed whenever the stream runs short, and Feed has the
 * mixer fill a buffer and queues it. Feed is static, so the mixer reaches it through a GCHandle
 * passed as the callback's user data. That handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using NitroRibbon.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace NitroRibbon.Desktop.Devices;

/// <summary>Plays the mix on the default audio device. Where there is none, the game runs silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 2048;

    readonly SDL_AudioStream* stream;
    readonly GCHandle<MixerOutput> output;

    public Speakers(MixerOutput mix)
    {
        output = new GCHandle<MixerOutput>(mix);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MixerOutput.Channels, freq = Clip.SampleRate };
        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<MixerOutput>.ToIntPtr(output));
        if (stream == null)
            Log.Warning($"[Audio] There is no device, so the game runs silent: {SDL_GetError()}");
        // SDL opens a device stream paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may still look up the mixer through the handle until
        // the stream is gone.
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Counts single floats over all channels. A request for 20,000 bytes is 5,000 floats,
        // filled as 2,048, 2,048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<MixerOutput>.FromIntPtr(output).Target.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
