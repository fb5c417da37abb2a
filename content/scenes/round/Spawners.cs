namespace Hollowtide.Content;

/// <summary>What the ball can run into on its way, and how much of it there is.</summary>
internal static class Spawners
{
    // Generous, so that a swipe or a breath of drift does not cost the whole row.
    private const float Reach = 2.5f, DrawnFrom = 14, DrawnAt = 70;

    // A letter has to be steered for, so it does not come far to meet the ball.
    private const float LetterReach = 3.2f, LetterDrawnFrom = 6;

    private static readonly Vector3 SpringReach = new(8, 8, 12);

    public static SceneObject Build()
    {
        // The first copy of each makes its meshes, which would otherwise stall the first hit.
        foreach (var look in (Template[])[Pickups.Coin, Pickups.Diamond, Pickups.Prize, Pickups.Spring, TargetBoard.Build])
            look();
        return Handlers();
    }

    private static SceneObject Handlers() => new SceneObject("Pick-ups").With(
        new ProjectileCollectiblesSpawningHandler
        {
            CoinPrefab = () => WorthADiamond(Pickups.Coin()),
            DiamomdPrefab = () => WorthADiamond(Pickups.Diamond()),
            FloatingBoard = Board,
            All_Letters = [.. Enumerable.Range('A', 26).Select(capital => Letter((char)capital))],
            PrepareLetters = word => Task.Run(() => Letters.Prepare(word)),
            DiamondRatio = 75,
        },
        new RandomPowerupSpawningHandler
        {
            Powerups = [() => WorthADiamond(Pickups.Prize()), Spring],
            PowerupsDensity = 7,
            XRange = 24,
            SpringRatio = 70,
        },
        new RandomlySpawnObject { P2 = () => WorthADiamond(Pickups.Prize()), xRange = 24 });

    private static SceneObject WorthADiamond(SceneObject look) =>
        Tagged(look, Tags.Diamond).With(Trigger(Reach), new DiamondPowerUp { ThresholdDistance = DrawnFrom, MoveSpeed = DrawnAt });

    private static SceneObject Spring() =>
        Tagged(Pickups.Spring(), Tags.Spring).With(new BoxCollider { IsTrigger = true, Size = SpringReach });

    private static Template Letter(char capital) => () => Tagged(Letters.Build(capital), capital.ToString()).With(
        Trigger(LetterReach),
        new LetterPowerup { ThresholdDistance = LetterDrawnFrom, MoveSpeed = DrawnAt, scaleAggregateValue = 0.12f });

    private static SceneObject Board()
    {
        var board = TargetBoard.Build();
        return board.With(
            Trigger(TargetBoard.Radius + Reach),
            new BoardBreaking { BoardBreakingEffect = Impacts.BoardBreak, BoardAnimator = board.Get<Animator>() });
    }

    private static SphereCollider Trigger(float radius) => new() { IsTrigger = true, Radius = radius };

    private static SceneObject Tagged(SceneObject look, string tag)
    {
        look.Tag = tag;
        return look;
    }
}
