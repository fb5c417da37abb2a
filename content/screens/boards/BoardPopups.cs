/*
 * Builds the ranks popup with its friends and global boards, and the record book popup. In both,
 * the buttons are made first, then the popup that refers to them, and their actions last, since
 * those call the popup's methods. Board wraps a module in a list with a message for when it is
 * empty, and NewRow is the factory for its rows. ClientFor finds the modules by type with Single,
 * so a stage must hold exactly one of each or it throws.
 */
namespace Hollowtide.Content;

/// <summary>The popups of the two kinds of leaderboard.</summary>
internal static class BoardPopups
{
    public static PopupFaceookLeaderboard Ranks()
    {
        // Each board needs a Rows container of its own, since its module fills that and Board
        // counts its children.
        var friends = Board(new ModuleFriendsLeaderboard { ItemsContainer = Rows(), ItemPrefab = NewRow });
        var global = Board(new ModuleGlobalLeaderboard { ItemsContainer = Rows(), ItemPrefab = NewRow });
        var (friendsTab, globalTab) = (Ui.Tab("Friends", icon: Icons.Friends), Ui.Tab("Global", icon: Icons.Globe));
        // The two lists are stacked in the same place, with the tabs' OnSelect to choose between
        // them.
        var boards = Ui.Column(Ui.Row(friendsTab, globalTab), Ui.Stack(friends, global).Sized(0, BoardRows.ListHeight));
        if (FacebookLeaderBoard.Server == "")
            boards.Holding(Ui.Paragraph("These boards are kept on this computer.", 18));
        var login = Ui.Button("Login", Tone.Green, icon: Icons.Player);
        var invitation = Ui.Column(
            Ui.Hero(Ui.Icon(Icons.Podium, 124)),
            Ui.Paragraph("Put your longest hit on the board!", 26, isHeavy: true),
            Ui.Paragraph("Your profile is kept on this computer,\nand needs no password.", 19),
            login);
        // The boards start hidden, so the invitation to log in is what shows until the popup
        // changes screens.
        var popup = new PopupFaceookLeaderboard
        {
            FriendsModule = friends,
            GlobalModule = global,
            Btn_Friends = friendsTab,
            Btn_Global = globalTab,
            LoginScreen = invitation.Object,
            LeaderBoardScreen = boards.Hidden().Object,
            coinCount = Ui.Outlined("0"),
        };
        login.Does(popup.OnFacebookLogin);
        friendsTab.Does(() => popup.OnSelect(PopupFaceookLeaderboard.FriendsTab));
        globalTab.Does(() => popup.OnSelect(PopupFaceookLeaderboard.GlobalTab));
        return Ui.Popup(popup, "Ranks", invitation, boards).WithClose(popup.OnHome).WithDiamonds(popup.coinCount);
    }

    /// <summary>The client of the leaderboard server, for the boards of a stage.</summary>
    public static FacebookLeaderBoard ClientFor(SceneObject stage) => new()
    {
        Friends = stage.FindAll<ModuleFriendsLeaderboard>().Single(),
        Global = stage.FindAll<ModuleGlobalLeaderboard>().Single(),
    };

    public static PopupPlayGames GamesService()
    {
        var signIn = Ui.Button("Login", Tone.Blue).Named("Record book sign-in");
        var records = Ui.Button("Records", Tone.Green, icon: Icons.Trophy);
        // A single button serves for logging in and out: it starts as Login, calls OnLogout, and
        // its caption goes to the popup as LogoutBtn.
        var popup = new PopupPlayGames { LogoutBtn = signIn.Caption, LeaderBoardBtn = records };
        return Ui.Popup(
            popup,
            "Record book",
            Ui.Hero(Ui.Icon(Icons.Trophy, 120)),
            Ui.Paragraph("While you are logged in, every new best distance is written down with its date."),
            Ui.Row(signIn.Does(popup.OnLogout), records.Does(popup.OnLeaderBoardClicked))).WithClose();
    }

    private static SceneObject Rows() => Ui.Column().Spaced(6).Object;

    /// <summary>
    /// The module's ItemsContainer must be set beforehand and carry a Layout, as the object from
    /// Rows does, because the list is built around it.
    /// </summary>
    private static T Board<T>(T board) where T : BoardModule
    {
        var words = Ui.Paragraph("", 24, isHeavy: true);
        var vacancy = BoardRows.Vacancy(words);
        return Ui.Module(board, Ui.List(BoardRows.ListHeight, board.ItemsContainer.Get<Layout>()), vacancy).EachFrame(() =>
        {
            // Counting the rows on each frame keeps the message right however they come and go.
            // The client is looked up here and not while building, so it can be made from the
            // finished stage. Its waiting flag is shared by both boards and tested first; the
            // failure text is what remains when nothing is awaited or loaded.
            vacancy.Object.Active = board.ItemsContainer.Children.Count == 0;
            words.Value = FacebookLeaderBoard.Instance.IsWaitingForTheServer ? "Fetching the scores..."
                : board.IsLoaded ? "No scores here yet."
                : "The scores could not be fetched. Try again later.";
        });
    }

    private static SceneObject NewRow()
    {
        // The name is not rich text, so any markup in it is shown as typed.
        var item = new LeaderboardItem
        {
            txtSequence = Ui.Label(),
            UserImage = Ui.Icon(Icons.Player, 46),
            txtPlayerName = Ui.Label("", 22, Anchor.Left, isRich: false).Sized(0, 48),
            txtPlayerRank = BoardRows.Metres(),
        };
        // The place and the distance go first as arguments, though the distance ends up last in
        // the row. BoardRows.Row gives a medal when the place reads exactly 1, 2 or 3, so
        // txtSequence must hold the bare number.
        return BoardRows.Row(item.txtSequence, item.txtPlayerRank, item.UserImage, item.txtPlayerName).With(item).Object;
    }
}
