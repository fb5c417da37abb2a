namespace Hollowtide;

/// <summary>Where the round is. It changes only through <see cref="SessionData.ChangeState"/>.</summary>
public enum GameState
{
    None,
    Ready,
    Bowling,
    Gameplay,
    GameOver,
    LevelUp,
    Out,
}
