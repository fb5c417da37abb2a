namespace Hollowtide;

/// <summary>Predicts the ball's arc and lays coins, diamonds, a letter and a board along it, a few in each second.</summary>
public sealed class ProjectileCollectiblesSpawningHandler : RoundWatcher<ProjectileCollectiblesSpawningHandler>
{
    internal const float SecondsBetweenPlacings = 0.1f;

    private const int ItemsPerLevel = 2, PointsBetweenItems = 5, FirstItemAtOneIn = 5;
    private const int LetterFromPercent = 90;
    private const float LetterSpread = 12;

    // A flat shot lands before its predicted arc ends, and nothing should be buried where the ball cannot get at it.
    private const float LowestHeight = 2;

    private readonly List<Vector3> points = [];
    private readonly List<Template> missingLetters = [];
    private int letterSpawnCount;

    public required Template CoinPrefab { get; init; }

    public required Template DiamomdPrefab { get; init; }

    public required Template FloatingBoard { get; init; }

    /// <summary>From A to Z.</summary>
    public required IReadOnlyList<Template> All_Letters { get; init; }

    /// <summary>Makes the looks of a word's letters ahead, away from the flights in which they are laid.</summary>
    public Action<string>? PrepareLetters { get; init; }

    /// <summary>A roll from 0 to 100 that is no higher than this gives a diamond, and any other a coin.</summary>
    public required int DiamondRatio { get; init; }

    /// <summary>Below 0 there are no letters.</summary>
    public int LetterRatio { get; init; }

    /// <summary>The letters that today's word still lacks, in its order.</summary>
    public IReadOnlyList<Template> Current_Letters => missingLetters;

    public IReadOnlyList<Vector3> TrejectoryPoints => points;

    /// <summary>This delivery's letter lies to the right of the middle of the road.</summary>
    public bool isRight { get; private set; }

    public static Vector3 PlotTrajectoryAtTime(Vector3 start, Vector3 startVelocity, float time) =>
        start + startVelocity * time + Physics.Gravity * (time * time / 2);

    public void PlotTrajectory(Vector3 start, Vector3 startVelocity, float timestep, float maxTime)
    {
        Log.Info("Plotting Trajectory");
        ClearSpawnedObjects();
        StopRoutines();
        points.Clear();
        for (var k = 1; k * timestep <= maxTime; k++)
            points.Add(PlotTrajectoryAtTime(start, startVelocity, k * timestep));
        StartRoutine(SpawnCollectibles());
    }

    /// <summary>Works out which letters to offer. Anything in the word that is not a letter is passed over.</summary>
    /// <param name="collectedLetters">One for each place in the word: its letter once collected, and a blank until then.</param>
    public void UpdateList(string todaysWord, ReadOnlySpan<char> collectedLetters)
    {
        missingLetters.Clear();
        var word = todaysWord.ToLowerInvariant();
        for (var i = 0; i < word.Length; i++)
        {
            var collected = i < collectedLetters.Length ? collectedLetters[i] : ' ';
            if (collected == word[i] || !char.IsAsciiLetterLower(word[i]))
                continue;
            Log.Info(collected == ' ' ? $"----------------------------------{word[i]}" : $"Entered{word[i] - 'a'}");
            missingLetters.Add(All_Letters[word[i] - 'a']);
        }
    }

    /// <summary>Has the letters of a new word of the day made ahead.</summary>
    public void Expect(string todaysWord) => PrepareLetters?.Invoke(todaysWord);

    public void ClearSpawnedObjects()
    {
        Object.DestroyChildren();
        letterSpawnCount = 1;
    }

    public void SpawnItem(int Counter, Vector3 SpawnPosition)
    {
        if (Counter <= DiamondRatio)
            SpawnDiamond(SpawnPosition);
        else
            SpawnCoin(SpawnPosition);
    }

    public void SpawnCoin(Vector3 SpawnPosition) => Place(CoinPrefab, SpawnPosition, "Coin Spawned");

    public void SpawnDiamond(Vector3 SpawnPosition) => Place(DiamomdPrefab, SpawnPosition, "Gem Spawned");

    public void SpawnLetters(int Counter, Vector3 SpawnPosition)
    {
        if (LetterRatio >= Counter)
            SpawnCharacter(SpawnPosition);
    }

    /// <summary>Places a missing letter. The word's last is kept back until it is the only one.</summary>
    public void SpawnCharacter(Vector3 SpawnPosition)
    {
        if (missingLetters.Count == 0)
            return;
        var letter = Place(missingLetters[Dice.Between(0, missingLetters.Count - 1)], SpawnPosition, "Character Spawned");
        if (!Lesson.Swipe.IsLearnt)
            BallScript.Instance.TutorialLetter = letter;
    }

    public void SpawnBoard(Vector3 SpawnPosition)
    {
        if (BallScript.Instance.currentShotType == Shot.Perfect)
            Place(FloatingBoard, SpawnPosition, "Board Spawned");
    }

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.GameOver)
            ClearSpawnedObjects();
    }

    private IEnumerator<Wait> SpawnCollectibles()
    {
        var items = Dice.Between(0, ItemsPerLevel * Data.Session.GetPlayerLevel());
        if (items > 0 && points.Count > 0)
        {
            for (var i = 0; i < items; i++)
            {
                var roll = Dice.Between(0, 101);
                var point = points.Count / FirstItemAtOneIn + PointsBetweenItems * i;
                if (point < points.Count)
                {
                    SpawnItem(roll, points[point]);
                    TryALetter();
                }
                yield return Wait.RealSeconds(SecondsBetweenPlacings);
            }
            SpawnBoard(points[^1]);
        }
        yield return Wait.RealSeconds(SecondsBetweenPlacings);
        StartRoutine(RandomPowerupSpawningHandler.Instance.SpawnAfterTrejectory());
    }

    // A letter lies off the arc, so it comes only once the player can steer.
    private void TryALetter()
    {
        if (Data.Session.GetPlayerLevel() < Batsman.LevelThatSteers || letterSpawnCount == 0 || missingLetters.Count == 0)
            return;
        var place = points[Dice.Between(points.Count * LetterFromPercent / 100, points.Count - 1)];
        place.X += Dice.Between(-LetterSpread, LetterSpread);
        isRight = place.X > 0;
        SpawnLetters(--letterSpawnCount, place);
    }

    private SceneObject Place(Template template, Vector3 position, string logLine)
    {
        Log.Info(logLine);
        return Scenes.Spawn(template, position with { Y = Math.Max(position.Y, LowestHeight) }, Quaternion.Identity, Object);
    }
}
