using UISystem;

namespace Hollowtide;

/// <summary>
/// The way for a popup's closing or delayed step to move the game on. By then the player may have started another
/// delivery, and a step that would break into it or into a lesson, or would wipe out its unpaid result, is dropped.
/// </summary>
public static class BetweenDeliveries
{
    public static bool IsNow => !TutorialsHandler.IsTeaching && IsRoundSettled;

    private static bool IsRoundSettled => Data.Session.CurrentState() == GameState.GameOver
        ? ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver)!.isCollected
        : !Data.Session.IsDeliveryUnderWay;

    public static void ChangeState(GameState state, bool withFade = false) => Run(() => Data.Session.ChangeState(state), withFade);

    public static void ShowPopup(PopupName name, bool withFade = false) => Run(() => ViewController.Instance.ShowPopup(name), withFade);

    /// <summary>
    /// Tells of a prize that has been paid. A lesson that is waiting for a clear view waits for this as well, so only a
    /// lesson's screen or a delivery under way drops it.
    /// </summary>
    public static void Announce(PopupName name)
    {
        if (!TutorialsHandler.IsScreenUp && IsRoundSettled)
            ViewController.Instance.ShowPopup(name);
    }

    private static void Run(Action step, bool withFade)
    {
        if (!IsNow)
            return;
        step();
        if (withFade)
            BlackFade.Instance.DoFade(BlackFade.UsualSeconds);
    }
}
