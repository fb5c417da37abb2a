namespace Hollowtide;

/// <summary>One friend as a batsman: walks in, holds the bat and swings it.</summary>
public sealed class BatsmanControlling : Component
{
    /// <summary>The animator's parameters: a switch that ends the walk, and the number of the <see cref="Shot"/> to play.</summary>
    public const string GoToIdle = "GoToIdle", HitValue = "hitvalue";

    private const float WalkInSeconds = 2;

    private SceneObject? currentBat;

    public required Animator animator { get; init; }

    public required SceneObject wrist { get; init; }

    /// <summary>For each <see cref="Shot"/>, the seconds from the bowler's release to the start of the swing.</summary>
    public required IReadOnlyList<float> shotDelay { get; init; }

    public void DoEntry() => StartRoutine(MakeEntry());

    public IEnumerator<Wait> MakeEntry() =>
        Helper.SmoothMove(Object, Object.Position, Batsman.Instance.Object.Position, WalkInSeconds, [Batsman.Instance.TakeGuard]);

    public void DoShot(float delay) => Helper.Execute(this, () => animator.SetInt(HitValue, (int)Batsman.Instance.currentShot), delay);

    public void ChangeBatModel() => currentBat = Batsman.Instance.HandBatTo(wrist, currentBat);

    protected override void OnDisabled() => StopRoutines();
}
