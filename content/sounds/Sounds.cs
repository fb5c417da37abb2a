namespace Hollowtide.Content;

/// <summary>Every sound of the game, and the object that plays them in a scene.</summary>
public static class Sounds
{
    private const float LowVolume = 0.6f;
    private const float MusicVolume = 0.35f;

    public static SoundClip Music { get; } = new(nameof(Music), SeasideTune.Play);

    /// <summary>One peg of the prize wheel passing its flapper.</summary>
    public static SoundClip Peg { get; } = new(nameof(Peg), InterfaceSounds.Peg);

    /// <summary>In the order of <see cref="ClipType"/>, and named after it.</summary>
    public static IReadOnlyList<SoundClip> Effects { get; } =
        Array.ConvertAll(Enum.GetValues<ClipType>(), type => new SoundClip(type.ToString(), () => Make(type)));

    /// <summary>Add it ahead of anything that makes a sound as its scene begins, so that the switches are applied first.</summary>
    public static SceneObject NewPlayer(bool withMusic = true)
    {
        var manager = new AudioManager
        {
            SFXAudioSource = new SoundSource(),
            SFXAudioSourceLow = new SoundSource { Volume = LowVolume },
            MusicAudioSource = new SoundSource { Clip = withMusic ? Music : null, Loop = true, Volume = MusicVolume },
            SFXClips = Effects,
            SoundKey = Records.Session.GetSoundKey(),
        };
        return new SceneObject("Sound").With(manager.SFXAudioSource, manager.SFXAudioSourceLow, manager.MusicAudioSource, manager);
    }

    private static Vector2[] Make(ClipType type) => type switch
    {
        ClipType.TabClick => InterfaceSounds.Click(),
        ClipType.PanelOpen => InterfaceSounds.Open(),
        ClipType.PanelClose => InterfaceSounds.Close(),
        ClipType.Spinwheel => InterfaceSounds.Wheel(),
        ClipType.BatSwing => BattingSounds.Swing(),
        ClipType.BatSwingPerfectHit => BattingSounds.PerfectSwing(),
        ClipType.BallHit => BattingSounds.Hit(),
        ClipType.PerfectHit => BattingSounds.PerfectHit(),
        ClipType.OnWicket => BattingSounds.Wicket(),
        ClipType.KalvoraOnPerfectHit => BattingSounds.Whoop(),
        ClipType.BallBounce => TownSounds.Bounce(),
        ClipType.SpringHit => TownSounds.Spring(),
        ClipType.CarCollide => TownSounds.Car(),
        ClipType.BoardHit => TownSounds.Board(),
        ClipType.LevelUp => RewardSounds.Fanfare(),
        ClipType.CoinsCollect => RewardSounds.Coins(),
        ClipType.DiamondCollect => RewardSounds.Diamond(),
        ClipType.LetterCollect => RewardSounds.Letter(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
