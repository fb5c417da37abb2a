namespace Hollowtide.Engine;

/// <summary>One playing of a clip. Its gain glides to its source's, because a jump would click.</summary>
internal struct Voice(SoundSource source, SoundClip clip, bool loops)
{
    private const float FadeSeconds = 0.01f;
    private const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private int position;
    private float gain;
    private bool hasBegun;

    public readonly SoundSource Source => source;

    public readonly bool Loops => loops;

    public bool IsReleased { get; private set; }

    /// <summary>Released and faded to nothing, or at the end of its clip.</summary>
    public readonly bool IsOver => (IsReleased && gain == 0) || (hasBegun && position == clip.Length);

    public void Release() => IsReleased = true;

    /// <summary>Adds the next frames to a mix. A clip that is still being made waits at its beginning.</summary>
    public void AddTo(Span<Vector2> mix)
    {
        if (!clip.IsReady)
            return;
        var (target, length) = (IsReleased ? 0 : source.Gain, clip.Length);
        if (!hasBegun)
            (gain, hasBegun) = (target, true);
        for (var i = 0; i < mix.Length && position < length; i++)
        {
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            mix[i] += clip[position++] * gain;
            if (loops && position == length)
                position = 0;
        }
    }
}
