namespace Hollowtide.Content;

/// <summary>The batsmen and the bowlers.</summary>
public static class Cast
{
    /// <summary>
    /// Where a batsman stands. From here every swing brings the blade to the ball, half a second after its release.
    /// </summary>
    public static readonly Vector3 Crease = new(-1.85f, 0, -4);

    /// <summary>Where the walk-in starts: he walks the way that he faces.</summary>
    public static readonly Vector3 Entrance = Crease - new Vector3(6, 0, 0);

    private const float SwingDelay = 0.5f - Batting.SecondsToContact;

    private static readonly BatsmanDesign[] Batsmen =
    [
        Tarvik.Design, Orlen.Design, Pemma.Design, Suvi.Design, Idra.Design,
        Bosk.Design, Halder.Design, MissOvela.Design, Fenno.Design, Jodran.Design,
    ];

    private static readonly BowlerDesign[] Bowlers =
    [
        Grelk.Design, Murv.Design, Dunnik.Design, Vasperine.Design, Wrapling.Design, Zarnok.Design, Cackler.Design,
        FrostHulk.Design, Ferrokhan.Design, Rockling.Design, Bonewalker2.Design, Bonewalker1.Design, Tentaclon.Design,
        FossilBrute.Design, Thunderlizard.Design, GermBeast.Design, Snarlgut.Design, Jawdrake.Design, Hornback.Design,
    ];

    /// <summary>By <see cref="Shot"/>: seconds from the ball's release to the start of the swing.</summary>
    public static float[] ShotDelays => [0, SwingDelay, SwingDelay, SwingDelay];

    /// <summary>
    /// Walks until "GoToIdle" is set, then waits, and swings when "hitvalue" is the number of a <see cref="Shot"/>.
    /// </summary>
    /// <param name="onSwing">Carried by the three swings.</param>
    public static Figure Batsman(Character who, StateBehaviour? onSwing = null)
    {
        var design = DesignOf(who);
        var figure = Assemble(design, who.ToString(), skeleton => new Batting(design, skeleton).States(onSwing));
        figure.Object.Add(new BatsmanBracing(figure.Animator));
        return figure;
    }

    /// <summary>Fidgets until "throw" is set, then runs in and lets go of the ball 1.33 seconds later.</summary>
    /// <param name="onThrow">Carried by the throw.</param>
    public static Figure Bowler(Villain who, StateBehaviour? onThrow = null) =>
        Assemble(DesignOf(who), who.ToString(), skeleton => Bowling.States(DesignOf(who), skeleton, onThrow));

    public static Colour TrailColour(Villain who) => DesignOf(who).Trail;

    public static string NameOf(Character who) => DesignOf(who).Name;

    public static string NameOf(Villain who) => DesignOf(who).Name;

    private static BatsmanDesign DesignOf(Character who) => Batsmen[(int)who];

    private static BowlerDesign DesignOf(Villain who) => Bowlers[(int)who];

    private static Figure Assemble(FigureDesign design, string name, Func<Skeleton, AnimationState[]> states)
    {
        var owner = new SceneObject(name);
        var skeleton = new Skeleton(design, owner);
        var animator = owner.Add(new Animator(skeleton.Joints, states(skeleton)));
        owner.Add(new Puppet(design, skeleton));
        return new Figure(owner, animator, skeleton.Grip);
    }
}
