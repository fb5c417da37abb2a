namespace Hollowtide;

/// <summary>The scene's one sound player. It follows the player's two saved switches.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int Off = 0, On = 1;

    public required SoundSource SFXAudioSource { get; init; }

    public required SoundSource SFXAudioSourceLow { get; init; }

    public required SoundSource MusicAudioSource { get; init; }

    /// <summary>One clip for each <see cref="ClipType"/>, in its order.</summary>
    public required IReadOnlyList<SoundClip> SFXClips { get; init; }

    /// <summary>Where the sound switch is saved, for a scene that runs before the progress is loaded.</summary>
    public required string SoundKey { get; init; }

    /// <summary>Plays an effect once, over whatever is already playing.</summary>
    public void PlayClip(ClipType clip, bool LowVol = false) =>
        (LowVol ? SFXAudioSourceLow : SFXAudioSource).PlayOnce(SFXClips[(int)clip]);

    /// <summary>Applies the saved sound switch.</summary>
    public void ToggleSFX()
    {
        var sound = Data.Current?.sessionData.GetSound() ?? EncryptedPrefs.GetInt(SoundKey, On);
        if (sound is Off or On)
            SFXAudioSource.Mute = SFXAudioSourceLow.Mute = sound == Off;
    }

    /// <summary>Applies the saved music switch. On starts the music from its beginning, even if it was playing.</summary>
    public void ToggleMusic()
    {
        switch (Data.Session.GetMusic())
        {
            case Off:
                MusicAudioSource.Stop();
                MusicAudioSource.Mute = true;
                break;
            case On:
                MusicAudioSource.Mute = false;
                MusicAudioSource.Play();
                break;
        }
    }

    // Everything has woken by now and nothing has started, so not a moment is heard against the player's wish.
    protected override void OnEnabled()
    {
        foreach (var clip in SFXClips)
            clip.Prepare();
        if (Data.Current is not null)
            ToggleMusic();
        ToggleSFX();
    }
}
