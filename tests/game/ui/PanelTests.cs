/*
 * Builds small stages of bare panels and checks how popups stack, close and are looked up, and how
 * toasts behave. Several tests stop game time first, since panels and toasts have to work while
 * the game is paused.
 */
using Hollowtide.Content;
using UISystem;

namespace Hollowtide.Tests;

public class PanelTests
{
    [Fact]
    public void The_back_key_closes_the_front_popup_and_no_leftover_hide_blanks_a_reopened_one() => Installation.SwitchOnOnce(run =>
    {
        var (message, shop) = (Ui.Popup(new Popup(), "Message"), Ui.Popup(new Popup(), "Shop").WithClose());
        Scenes.Root.AddChild(Ui.Stage(null, new PopupView(PopupName.Message, message), new PopupView(PopupName.Shop, shop)));
        GameTime.Scale = 0;
        message.Show();
        shop.Show();
        run.Wait(1);
        // Message lies in front although it was shown first, so it covers the Close button of Shop
        // and is the one that the back key closes.
        Assert.Equal(["Shop", "Message"], run.Texts());
        Assert.False(run.CanTap("Close"));

        run.Press(Key.Back);
        Assert.Equal([PopupName.Shop], run.OpenPopups());
        // Hidden twice and reopened soon after: a hide still pending from either call would blank
        // the popup during the wait that follows.
        shop.Hide();
        shop.Hide();
        run.Frames(3);
        shop.Show();
        run.Wait(1);
        Assert.Equal(["Shop"], run.Texts());

        run.Tap("Close");
        run.Wait(1);
        Assert.Empty(run.Texts());
        Assert.False(Interface.IsPointerOverControl);
    });

    [Fact]
    public void A_panel_is_found_as_what_it_is_and_as_nothing_else() => Installation.SwitchOnOnce(run =>
    {
        var (main, message) = (Ui.Module(new Screen()), Ui.Popup(new Popup(), "Message"));
        Scenes.Root.AddChild(Ui.Stage(main, new PopupView(PopupName.Message, message)));
        run.Frame();
        var stage = ViewController.Instance;
        Assert.Same(message, stage.GetPopup<Popup>(PopupName.Message));
        Assert.Same(main, stage.GetScreen<BaseUI>(ScreenName.Main));
        // A panel of another type gives null, whereas a name that is not on the stage throws.
        Assert.Null(stage.GetPopup<PopupShop>(PopupName.Message));
        Assert.Null(stage.GetScreen<ScreenMainMenu>(ScreenName.Main));
        Assert.Throws<InvalidOperationException>(() => stage.GetPopup<Popup>(PopupName.Shop));
    });

    [Fact]
    public void Toasts_let_taps_through_do_not_repeat_and_go_by_themselves() => Installation.SwitchOnOnce(run =>
    {
        GameTime.Scale = 0;
        foreach (var text in (string[])["One", "Two", "Three", "Four", "Four"])
            Toast.Show(text);
        run.Frame();
        // Five calls leave three toasts: the repeated "Four" is not added, and "One" has made
        // room.
        Assert.Equal(["Two", "Three", "Four"], run.Texts());
        // The last element arranged is the front one, so this tap lands on a toast and has to pass
        // through it.
        run.Tap(Interface.Arrange()[^1].Centre);
        Assert.False(Interface.IsPointerOverControl);
        run.Wait(3);
        Assert.Empty(run.Texts());
    });
}
