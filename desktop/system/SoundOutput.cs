using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>Plays the <see cref="Mixer"/> through the sound card, which pulls from it on a thread of its own.</summary>
internal sealed unsafe class SoundOutput(SDL_AudioStream* stream) : IDisposable
{
    private const int Channels = 2, SamplesAtOnce = 1024;

    /// <summary>Null where there is no sound card: the game then plays in silence.</summary>
    public static SoundOutput? TryOpen()
    {
        // With no card to find, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        var output = new SoundOutput(stream);
        output.Resume();
        return output;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var frames = bytesWanted / sizeof(float) / Channels; frames > 0; frames -= SamplesAtOnce / Channels)
        {
            var count = Math.Min(frames * Channels, SamplesAtOnce);
            Mixer.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
