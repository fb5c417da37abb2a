/*
 * Assembles the opening scene: sound, the age gate, the splash with its loading bar, the
 * information pop-ups and the start-up handlers. The gate is built before the splash because the
 * loader keeps a reference to it. The start-up handlers are given the shared objects from Records,
 * so they work on the same session and remote data that the game scene's holder carries.
 */
namespace Hollowtide.Content;

/// <summary>The scene in which the program starts: the title, the questions of a first launch, and the loading bar.</summary>
public static class LaunchScene
{
    public static Scene Scene { get; } = new("Launch", Build);

    private static void Build(SceneObject root)
    {
        root.AddChild(Sounds.NewPlayer(withMusic: false));
        // The enum value is the index, so Effects must keep the order of ClipType.
        var tap = root.AddChild("Tap").Add(new SoundSource { Clip = Sounds.Effects[(int)ClipType.TabClick] });
        var gate = root.AddChild(AgeGateScreen.Build(tap).Object);
        root.AddChild(Splash(gate).Object);
        root.AddChild(Ui.Stage(null, InformationPopups.TermsAndPages()));
        // Labels come from the enum members' names, so renaming a member also changes its label.
        root.AddChild("Start-up").With(new UpdateDataSaveTechnique { sessionData = Records.Session }, new FirebaseRemoteConfigHandler
        {
            remoteData = Records.Remote,
            spinWheelData = Records.Prizes,
            characterArray = [.. Enum.GetValues<Character>().Select(who => new CharacterLabelDetail(who, $"Price_{who}"))],
            villianArray = [.. Enum.GetValues<Villain>().Select(who => new VillianLabelDetail(who, $"Price_{who}"))],
            intertestialAfterShot = "Interstitial_After_Shot",
            defaultCoins = "Default_Coins",
            DefaultGameOvers = "Default_Game_Overs",
        });
    }

    private static SplashScreenLoader Splash(SceneObject gate)
    {
        var title = TitlePicture.Build();
        var loader = Ui.Piece(new SplashScreenLoader
        {
            GameSceneName = GameScene.Name,
            _sessionData = Records.Session,
            AgeGateObject = gate,
            SplashScreen = title.Object,
            progressBar = Ui.Bar(Tone.Orange, Surfaces.Pill).Sized(360, 28).At(Anchor.Bottom, 0, -24).Hidden(),
            LoadingText = Ui.Outlined("Loading...", 24).At(Anchor.Bottom, 0, -54).Hidden(),
            Light_1 = Ui.Icon(null, 44).At(Anchor.Bottom, -210, -16).Hidden(),
            Light_2 = Ui.Icon(null, 44).At(Anchor.Bottom, 210, -16).Hidden(),
            RedLight = Light(Palette.Red),
            BlueLight = Light(Palette.Blue),
        });
        // Setting a property on the loader does not put the piece in the scene; Holding does, so a
        // new piece must be listed here too. The gate is left out because Build has already added
        // it.
        return loader.With(new Canvas()).Holding(title, loader.progressBar, loader.LoadingText, loader.Light_1, loader.Light_2);
    }

    /// <summary>
    /// The cream disc is drawn first and the coloured one over it, which leaves a rim 8 wide.
    /// </summary>
    private static Picture Light(Colour colour) => Pen.Icon(pen => pen
        .Shape(Pen.Circle(32, 32, 26), Palette.Cream).Shape(Pen.Circle(32, 32, 18), colour).Glint("M22 30q1-7 8-8"));
}
