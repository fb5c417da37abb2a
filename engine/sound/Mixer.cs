using System.Runtime.InteropServices;

namespace Hollowtide.Engine;

/// <summary>Sums all that the sources play into one stereo stream, which the host's sound thread pulls.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>No sample of the mix is ever larger.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>With this many sounds playing, a new one makes the oldest one-shot fade out.</summary>
    public const int MostVoices = 24;

    private const int RoomForFading = 8;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MostVoices + RoomForFading);
    private static readonly TaskCompletionSource Heard = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private static float limiterGain = 1;

    /// <summary>Completes at the first <see cref="Fill"/>.</summary>
    internal static Task FirstHeard => Heard.Task;

    /// <summary>Writes the next samples, left and right in turn. Safe on any thread; never waits for a clip to be made.</summary>
    public static void Fill(Span<float> interleavedStereo)
    {
        Heard.TrySetResult();
        interleavedStereo.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (Gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
                voice.AddTo(mix);
            ForgetFinished();
            Limit(mix);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            var oldestOneShot = Voices.FindIndex(static other => other is { Loops: false, IsReleased: false });
            if (Voices.Count >= MostVoices && oldestOneShot >= 0)
                CollectionsMarshal.AsSpan(Voices)[oldestOneShot].Release();
            ForgetFinished();
            if (Voices.Count < MostVoices + RoomForFading)
                Voices.Add(voice);
        }
    }

    internal static void Release(SoundSource source)
    {
        lock (Gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
                if (voice.Source == source)
                    voice.Release();
            ForgetFinished();
        }
    }

    private static void ForgetFinished() => Voices.RemoveAll(static voice => voice.IsOver);

    // Turns down at once and up again slowly, so that a pile of sounds gets quieter without being distorted.
    private static void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame = Vector2.Clamp(frame * limiterGain, new Vector2(-Ceiling), new Vector2(Ceiling));
        }
    }
}
