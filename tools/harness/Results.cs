using UISystem;

namespace Hollowtide.Harness;

/// <summary>Deals with the popups between deliveries.</summary>
public static class Results
{
    private const float SecondsToSlideIn = 0.5f;

    extension(Run run)
    {
        /// <summary>The popups that are open, from the front to the back.</summary>
        public PopupName[] OpenPopups() =>
            [.. ViewController.Instance.popups.Where(entry => entry.popup.isActive).Select(entry => entry.popupName)];

        /// <summary>Waits until a popup is open and has slid into place.</summary>
        public void WaitFor(PopupName popup)
        {
            run.WaitUntil(() => run.OpenPopups().Contains(popup), what: $"the popup {popup}");
            run.Wait(SecondsToSlideIn);
        }

        /// <summary>Collects the result, and goes through whatever follows it.</summary>
        public void CollectResult() => run.GetReadyToBowl();

        /// <summary>Ends a delivery of that length without playing it, for when only its result matters.</summary>
        public void EndDeliveryAt(int metres)
        {
            run.WaitFor(GameState.Ready);
            Data.Session.SetDistanceCovered(metres);
            Data.Session.ChangeState(GameState.GameOver);
        }
    }
}
