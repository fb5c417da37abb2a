/*
 * Checks the information pages, the web links, the request for a rating and the settings switches
 * by tapping through them as a player would. Most steps tap a button by its label and then compare
 * the open popups or the visible texts. Where a test is about what is remembered, it launches the
 * same installation twice.
 */
using QZPlugins;
using UISystem;

namespace Hollowtide.Tests;

public sealed class InformationTests
{
    [Fact]
    public void The_terms_cannot_be_left_unaccepted_and_each_page_returns_to_the_hub_of_its_scene() => Installation.SwitchOnOnce(run =>
    {
        run.ShowTitle();
        run.ChooseAge(20);
        run.WaitFor(PopupName.Info);
        run.Press(Key.Back);
        run.Tap("Close");
        Assert.True(run.Sees(Toast.CannotGoBack));
        run.Tap("I accept");
        Assert.True(run.CanTap("Accept"));
        // Visiting the pages takes the tick away again, so Accept has to be blocked once more on
        // return.
        VisitThePages(PopupName.Info);
        Assert.False(run.CanTap("Accept"));
        Assert.Null(Data.Current);

        run.AcceptTerms();
        run.SkipLessons();
        run.WaitForGameScene();
        run.WaitFor(GameState.Ready);
        ViewController.Instance.ShowPopup(PopupName.Info);
        run.WaitFor(PopupName.Info);
        // Once the terms are accepted, the same popup has no box left to tick and its Accept
        // button works at once.
        Assert.Equal((false, true), (run.CanTap("I accept"), run.CanTap("Accept")));
        // In the game scene the pages close to About, although they were first entered from Info.
        VisitThePages(PopupName.About);
        run.Tap("About us");
        run.WaitFor(PopupName.AboutUs);
        Assert.Contains($"DEVICE ID {DeviceInfoManager.GetDeviceUniqueIdentifier()}", run.Texts());
        Assert.Contains(run.Texts(), text => text.StartsWith("v ") && Version.TryParse(text[2..], out _));

        void VisitThePages(PopupName hub)
        {
            foreach (var (button, page) in ((string, PopupName)[])
            [
                ("How to play", PopupName.HowToPlay), ("Terms", PopupName.TermsConditions), ("Privacy", PopupName.PrivacyPolicy),
                ("Licence", PopupName.EULA), ("Disclaimer", PopupName.Disclaimer), ("About us", PopupName.AboutUs),
            ])
            {
                run.Tap(button);
                run.WaitFor(page);
                // The page has to replace the hub, not lie on top of it, so it must be the only
                // open popup.
                Assert.Equal([page], run.OpenPopups());
                run.Tap("Close");
                run.WaitFor(hub);
            }
        }
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd?", false)]
    [InlineData("https://pages.example/?id=", true)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        using var installation = new Installation();
        installation.Configure(new { termsPage = address + "terms", privacyPage = address + "privacy", storePagePrefix = address });
        installation.Launch(run =>
        {
            ViewController.Instance.ShowPopup(PopupName.EULA);
            run.Tap("Terms online");
            run.Tap("Privacy online");
            ViewController.Instance.ShowPopup(PopupName.RateUs);
            run.Tap("Rate");
            // An address that is empty or not on the web opens nothing, and the notice
            // Links.NotSet appears instead. The store link is the prefix followed by the bundle
            // identifier.
            string[] expected =
                isOpened ? [address + "terms", address + "privacy", address + DeviceInfoManager.GetBundleIdentifier()] : [];
            Assert.Equal(expected, run.Shell.OpenedAddresses.Select(opened => opened.AbsoluteUri));
            // Tapping Rate sets DontShowMe to 1 even if no page could be opened.
            Assert.Equal((!isOpened, 1), (run.Sees(Links.NotSet), EncryptedPrefs.GetInt(SaveKeys.DontShowMe)));
        });
    }

    [Fact]
    public void A_rating_is_asked_for_every_seventh_delivery_until_the_player_says_stop() => Installation.LaunchOnce(run =>
    {
        Assert.False(IsAskedAfter(6));
        Assert.True(IsAskedAfter(7));
        run.Tap("Not now");
        Assert.Equal(0, Batsman.Instance.shotCount);
        // A delivery of 5000 metres does not bring up the question although the count is 7. The
        // next call asks at 8, so the rule is seven or more, not exactly seven.
        Assert.False(IsAskedAfter(7, metres: 5000));
        Assert.True(IsAskedAfter(8));
        run.Tap("Don't ask");
        run.Tap("Not now");
        Assert.False(IsAskedAfter(7));

        // Sets the count directly instead of playing that many deliveries, then ends one and
        // leaves time for the popup to appear.
        bool IsAskedAfter(int deliveries, int metres = 1)
        {
            run.CollectResult();
            Batsman.Instance.shotCount = deliveries;
            run.EndDeliveryAt(metres);
            run.Tap("Collect");
            run.Wait(1.2f);
            return run.OpenPopups().Contains(PopupName.RateUs);
        }
    });

    [Fact]
    public void The_switches_are_kept_and_the_back_key_asks_before_leaving()
    {
        using var installation = new Installation();
        installation.Launch(run =>
        {
            run.CollectResult();
            run.Tap("Settings");
            // Sound is switched twice and Music once, so the next launch has to find sound on (1)
            // and music off (0).
            foreach (var name in (string[])["Sound", "Music", "Sound"])
                run.Tap(name);
            run.Press(Key.Back);
            run.Press(Key.Back);
            run.Tap("Stay");
            Assert.Equal((0, false), (run.OpenPopups().Length, run.Shell.WasQuitRequested));
            run.Press(Key.Back);
            run.Tap("Leave");
            Assert.True(run.Shell.WasQuitRequested);
        });
        installation.Launch(run =>
        {
            var settings = ViewController.Instance.GetPopup<PopupSettings>(PopupName.Settings)!;
            Assert.Equal((1, 0), (Data.Session.GetSound(), Data.Session.GetMusic()));
            Assert.Equal([settings.on, settings.off], new[] { settings.soundButton, settings.musicButton }.Select(Face));

            static Picture? Face(Button button) => button.Object.Get<Image>().Picture;
        });
    }
}
