using UISystem;

namespace Hollowtide;

/// <summary>The crease, and the friends who take turns at it. What the player does there is in Batsman.Input.cs.</summary>
public sealed partial class Batsman : Singleton<Batsman>
{
    private const float SecondsToTakeGuard = 0.5f;

    private bool isLaunched;

    /// <summary>One for each <see cref="Character"/>.</summary>
    public required BatsmanControlling[] BatsmanObject { get; init; }

    public required Template[] batPrefabs { get; init; }

    /// <summary>The shot that the tap fixed; idle again once the bat has met the ball.</summary>
    public Shot currentShot { get; set; }

    /// <summary>The shot of the last delivery, until its result has been shown.</summary>
    public Shot currentShotSaver { get; set; }

    /// <summary>Deliveries since the scene started, or since the player was last asked for a rating.</summary>
    public int shotCount { get; set; }

    public Character currentBatsman => (Character)Data.Session.GetSelectedFriend();

    private BatsmanControlling Selected => BatsmanObject[(int)currentBatsman];

    /// <summary>Shows the selected friend, and nobody else.</summary>
    public void EnableBatsman()
    {
        RepairSelections();
        Log.Info($"current: {currentBatsman}");
        foreach (var friend in BatsmanObject)
        {
            friend.Object.Active = false;
            if (isLaunched || friend != Selected)
                friend.Object.Position = Object.Position;
        }
        Selected.Object.Active = true;
        ChangeBatModel();

        // Switching a friend off abandons the walk-in, so whoever takes over has to finish it.
        if (isLaunched)
            TakeGuard();
        isLaunched = true;
    }

    public void DoEntry() => Selected.DoEntry();

    public void ChangeBatModel() => Selected.ChangeBatModel();

    public void PlayShot() => Selected.DoShot(Selected.shotDelay[(int)currentShot]);

    /// <summary>Explains the swipe.</summary>
    public void Tutorial() => ViewController.Instance.ShowPopup(PopupName.SwipeControl);

    /// <summary>Puts a new copy of the selected bat into a hand, in place of the one that it held.</summary>
    internal SceneObject HandBatTo(SceneObject wrist, SceneObject? held)
    {
        held?.Destroy();
        var bat = batPrefabs[Data.Session.GetSelectedBat()]();
        (bat.LocalPosition, bat.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return wrist.AddChild(bat);
    }

    /// <summary>The end of the walk-in: the friend settles, and the first delivery is made ready.</summary>
    internal void TakeGuard()
    {
        Selected.animator.SetBool(BatsmanControlling.GoToIdle, true);
        if (Data.Session.CurrentState() == GameState.None)
            Helper.Execute(this, OpenTheRound, SecondsToTakeGuard);
    }

    protected override void OnStart()
    {
        EnableBatsman();
        DoEntry();
    }

    private static void OpenTheRound()
    {
        if (Data.Session.CurrentState() == GameState.None)
            Data.Session.ChangeState(GameState.Ready);
    }

    private void RepairSelections()
    {
        var session = Data.Session;
        var friend = Math.Clamp(session.GetSelectedFriend(), 0, BatsmanObject.Length - 1);
        if (friend != session.GetSelectedFriend())
        {
            session.SetSelectedFriend(friend);
            Log.Info("Player not available.");
        }
        if (!batPrefabs.HasIndex(session.GetSelectedBat()))
            session.SetSelectedBat(0);
    }
}
