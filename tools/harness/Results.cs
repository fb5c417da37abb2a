using UISystem;

namespace Hollowtide.Harness;

/// <summary>Deals with the popups between deliveries.</summary>
public static class Results
{
    // Longer than any pause between one popup's closing and the next one's opening.
    private const float QuietSeconds = 0.5f;

    extension(Run run)
    {
        /// <summary>The popups that are open, from the front to the back.</summary>
        public PopupName[] OpenPopups() =>
            [.. ViewController.Instance.popups.Where(entry => entry.popup.isActive).Select(entry => entry.popupName)];

        /// <summary>Waits until a popup is open and has slid into place.</summary>
        public void WaitFor(PopupName popup)
        {
            run.WaitUntil(() => run.OpenPopups().Contains(popup), what: $"the popup {popup}");
            run.Wait(QuietSeconds);
        }

        /// <summary>Collects whatever is offered and backs out of any other popup, until the next delivery can begin.</summary>
        public void CollectResult()
        {
            var busyAt = GameTime.RealElapsed;
            run.WaitUntil(() =>
            {
                var open = run.OpenPopups();
                if (open is [PopupName.GameOver or PopupName.OfflineEarning, ..] && run.CanTap("Collect ₹"))
                    run.Tap("Collect ₹");
                else if (open is [not (PopupName.GameOver or PopupName.OfflineEarning or PopupName.LevelUp), ..])
                    run.Press(Key.Back);
                if (open is not [] || Data.Session.CurrentState() != GameState.Ready)
                    busyAt = GameTime.RealElapsed;
                return GameTime.RealElapsed > busyAt + QuietSeconds;
            }, what: "the way back to Ready");
        }

        /// <summary>Ends a delivery of that length without playing it, for when only its result matters.</summary>
        public void EndDeliveryAt(int metres)
        {
            run.WaitFor(GameState.Ready);
            Data.Session.SetDistanceCovered(metres);
            Data.Session.ChangeState(GameState.GameOver);
        }
    }
}
