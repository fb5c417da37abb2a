/*
 * Puts the game scene's interface together: the main menu and a list of popups, each paired with
 * the PopupName it goes by. Everything is built at once when Build is called, not when a popup
 * first opens. The list's order decides what covers what, so a new popup belongs before those it
 * can open over, as About stands before Settings. The spread groups keep their own inner order at
 * the place where they are inserted.
 */
using UISystem;

namespace Hollowtide.Content;

/// <summary>The game scene's interface.</summary>
public static class GameScreens
{
    public static SceneObject Build() => Ui.Stage(MainMenu.Build(), Popups());

    // From the front to the back: one that opens over another comes before it.
    private static PopupView[] Popups() =>
    [
        new(PopupName.Exit, InformationPopups.Exit()),
        new(PopupName.RateUs, InformationPopups.RateUs()),
        new(PopupName.OfflineEarning, ResultPopups.OfflineEarning()),
        new(PopupName.Challenges, ChallengeScreens.Popup()),
        new(PopupName.DailyChallenge, DailyScreens.Popup()),
        new(PopupName.SwipeControl, SwipePopup.Build()),
        new(PopupName.LevelUp, ResultPopups.LevelUp()),
        new(PopupName.GameOver, ResultPopups.GameOver()),
        new(PopupName.NoEnoughBalls, ResultPopups.NoEnoughBalls()),
        new(PopupName.WatchWicketAd, ResultPopups.WatchWicketAd()),
        new(PopupName.WicketBarFull, ResultPopups.WicketBarFull()),
        .. PrizePopups.All(),
        .. ShopPopups.All(),
        .. InformationPopups.TermsAndPages(),
        new(PopupName.About, InformationPopups.About()),
        new(PopupName.GooglePlayGames, BoardPopups.GamesService()),
        new(PopupName.Settings, SettingsPopup.Build()),
        new(PopupName.FacebookLeaderboard, BoardPopups.Ranks()),
    ];
}
