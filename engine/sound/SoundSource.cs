namespace Hollowtide.Engine;

/// <summary>Plays clips through the <see cref="Mixer"/>. All that it plays fades out when it is switched off or destroyed.</summary>
public sealed class SoundSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; init; }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Raised on the main thread for every clip that any source starts, muted or not.</summary>
    public static event Action<SoundSource, SoundClip>? Played;

    internal float Gain => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is already playing.</summary>
    public void PlayOnce(SoundClip clip) => Begin(clip, loops: false);

    public void Stop() => Mixer.Release(this);

    protected override void OnDisabled() => Stop();

    private void Begin(SoundClip clip, bool loops)
    {
        if (!Enabled || !Object.IsActiveInScene)
            return;
        clip.Prepare();
        Mixer.Add(new Voice(this, clip, loops));
        Played?.Invoke(this, clip);
    }
}
