namespace Hollowtide;

/// <summary>The sound effects, in the order of <see cref="AudioManager.SFXClips"/>.</summary>
public enum ClipType
{
    TabClick,
    PanelOpen,
    PanelClose,
    LevelUp,
    CarCollide,
    BatSwing,
    BatSwingPerfectHit,
    PerfectHit,
    CoinsCollect,
    BallBounce,
    BallHit,
    SpringHit,
    DiamondCollect,
    OnWicket,
    KalvoraOnPerfectHit,
    BoardHit,
    Spinwheel,
    LetterCollect,
}
