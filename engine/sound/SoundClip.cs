namespace Hollowtide.Engine;

/// <summary>A stereo sound, made once and only when it is wanted. It is kept at 16 bits, which halves its memory.</summary>
/// <param name="make">Gives the frames (X left, Y right, within ±1) at <see cref="Mixer.SampleRate"/>. Runs on any thread.</param>
public sealed class SoundClip(string name, Func<Vector2[]> make)
{
    private readonly Lazy<(short Left, short Right)[]> frames = new(() => Pack(make()));
    private int isOrdered;

    public string Name => name;

    /// <summary>The number of frames. Makes the sound here and now if it is not ready, as does reading a frame.</summary>
    public int Length => frames.Value.Length;

    internal bool IsReady => frames.IsValueCreated;

    public Vector2 this[int index]
    {
        get
        {
            var (left, right) = frames.Value[index];
            return new Vector2(left, right) / short.MaxValue;
        }
    }

    /// <summary>Has the sound made in the background once something listens to the mixer. A silent run never makes it.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0)
            Mixer.FirstHeard.ContinueWith(_ => Log.Guard(() => GC.KeepAlive(frames.Value)), TaskScheduler.Default);
    }

    private static (short, short)[] Pack(Vector2[] made) => Array.ConvertAll(made, frame => (Pack(frame.X), Pack(frame.Y)));

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
