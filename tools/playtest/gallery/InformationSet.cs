/*
 * Photographs the terms popup with the six pages tapped open from it, and then four popups of the
 * game itself. SnapAndClose is shared by both ways of opening a popup: it snaps, presses Back and
 * waits, so that the next one starts with nothing in front. The pages come first because their
 * buttons are tapped while the terms are up, before AcceptTerms.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The terms, the six pages, the settings and the two small questions.</summary>
internal sealed class InformationSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.ShowTitle();
        run.ChooseAge(20);
        var terms = studio.Snap(PopupName.Info);
        Snapshot[] pages =
        [
            Page("How to play", PopupName.HowToPlay), Page("About us", PopupName.AboutUs), Page("Terms", PopupName.TermsConditions),
            Page("Privacy", PopupName.PrivacyPolicy), Page("Licence", PopupName.EULA), Page("Disclaimer", PopupName.Disclaimer),
        ];
        // Two of the six pages join the terms here, which makes three pictures, and the other four
        // fill the next sheet.
        studio.Sheet("first", [terms, .. pages[..2]]);
        studio.Sheet("pages", pages[2..]);

        run.AcceptTerms();
        run.SkipLessons();
        run.WaitForGameScene();

        // The popups are opened by hand, and a new player's first lesson would stand over them.
        Array.ForEach(Enum.GetValues<Lesson>(), lesson => lesson.MarkLearnt());
        run.WaitFor(GameState.Ready);
        Data.Session.SetMusic(0);
        studio.Sheet("popups", ((PopupName[])[PopupName.Settings, PopupName.About, PopupName.RateUs, PopupName.Exit]).Select(Popup));

        Snapshot Page(string button, PopupName page)
        {
            run.Tap(button);
            return SnapAndClose(page);
        }

        Snapshot Popup(PopupName popup)
        {
            ViewController.Instance.ShowPopup(popup);
            return SnapAndClose(popup);
        }

        Snapshot SnapAndClose(PopupName popup)
        {
            var snapshot = studio.Snap(popup);
            run.Press(Key.Back);
            run.Wait(0.5f);
            return snapshot;
        }
    }
}
