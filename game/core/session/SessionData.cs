namespace Hollowtide;

/// <summary>
/// The player's progress and the running delivery. Whatever is saved is saved at the moment it changes.
/// This file has the state machine; the others of the same name have a subject each.
/// </summary>
public sealed partial class SessionData
{
    private const float CashPerMetre = 0.9f;

    public GameState currentState { get; private set; }

    public int playerLevel { get; private set; } = 1;

    public float distanceCovered { get; private set; }

    public float highestDistanceCovered { get; private set; }

    /// <summary>How far down the road the best ball came to rest.</summary>
    public float highScorePosition { get; private set; }

    /// <summary>The last delivery set a new best distance.</summary>
    public bool isHighScore { get; private set; }

    /// <summary>The traffic stands still, because the ball has been brought to rest.</summary>
    public bool CarsBreak { get; private set; }

    /// <summary>From the tap until the ball is at rest.</summary>
    public bool IsDeliveryUnderWay => currentState is GameState.Bowling or GameState.Gameplay;

    /// <summary>Walking in or waiting for the tap, with the menu on show.</summary>
    public bool IsAtTheCrease => currentState is GameState.None or GameState.Ready;

    public GameState CurrentState() => currentState;

    /// <summary>The one door of the state machine: stores the state, does its bookkeeping, then announces it.</summary>
    public void ChangeState(GameState toState)
    {
        if (toState == currentState)
            return;
        currentState = toState;
        CheckForStateDataUpdate();
        GameEvents.StateChanged();
    }

    public void SetDistanceCovered(float metres) => distanceCovered = metres;

    public int GetDistanceCovered() => (int)distanceCovered;

    public int GetHighestDistanceCovered() => (int)highestDistanceCovered;

    public void SetHighestDistanceCovered(float metres)
    {
        highestDistanceCovered = metres;
        highScorePosition = BallScript.Current?.Object.Position.Z ?? highScorePosition;
        EncryptedPrefs.SetInt(highestDistanceCoveredString, GetHighestDistanceCovered());
        EncryptedPrefs.SetFloat(highScorePositionString, highScorePosition);
    }

    public bool IsHighScore() => isHighScore;

    public float GetHighScorePosition() => highScorePosition;

    public int GetPlayerLevel() => playerLevel;

    /// <summary>The metres that a delivery has to exceed to pass the current level.</summary>
    public int GetDistanceForLevel() => playerLevel switch
    {
        1 => 300,
        2 => 500,
        _ => playerLevel * 1000 - 2000,
    };

    public void SetCarBreaks(bool isHalted) => CarsBreak = isHalted;

    public bool IsCarsBreak() => CarsBreak;

    private void CheckForStateDataUpdate()
    {
        switch (currentState)
        {
            case GameState.None or GameState.Ready:
                (isHighScore, earnedMoney, CarsBreak) = (false, 0, false);
                break;
            case GameState.Bowling:
                if (IsBarFull)
                    TimeManager.Current?.ResetTimer();
                SetBallCount(BallCount - 1);
                break;
            case GameState.GameOver:
                CalculateEarnings();
                CheckLevelIncrement();
                CheckBestDistance();
                break;
        }
    }

    private void CheckLevelIncrement()
    {
        while (GetDistanceCovered() > GetDistanceForLevel())
        {
            GameEvents.LevelUp();
            EncryptedPrefs.SetInt(playerLevelString, ++playerLevel);
        }
    }

    private void CheckBestDistance()
    {
        if (GetDistanceCovered() <= GetHighestDistanceCovered())
            return;
        isHighScore = true;
        SetHighestDistanceCovered(GetDistanceCovered());
    }
}
