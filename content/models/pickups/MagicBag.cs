namespace Hollowtide.Content;

/// <summary>The magic bag: a plump sack of stars that drops from the sky, bounces, and then fidgets to be opened.</summary>
public static class MagicBag
{
    /// <summary>It stands on its root, and fits a sphere of this radius that rests there.</summary>
    public const float Radius = 1.4f;

    private const float SecondsToFall = 1, SecondsToFidget = 2;

    /// <summary>Where it can be seen and tapped in the opening view: on the grass, between the meter and the menu.</summary>
    public static readonly Vector3 Spot = new(4.6f, 0, 5);

    private static readonly Material Velvet = new() { Outline = 0.05f, Gloss = 0.25f };
    private static readonly Lazy<Mesh> Sack = new(() => Modeller.Make(BuildSack));
    private static readonly Curve Squash =
        Curves.Through((0, 0.25f), (0.42f, 0.3f), (0.52f, -0.4f), (0.66f, 0.15f), (0.88f, -0.15f), (1, 0));

    /// <summary>Its animator's state "Fall" drops it, and plays whenever it is switched on.</summary>
    public static SceneObject Build()
    {
        var sack = AtRest();
        var glitter = Sprays.OneOff("Glitter",
            Sprays.Scatter(Sprites.Sparkle, 0, 0.7f, 2.5f, Palette.White, Palette.Gold)
                with
            { Rate = 9, Scatter = 0.7f, Spread = (0, 60), Drag = 0 });
        sack.AddChild(glitter).LocalPosition = Vector3.UnitY * 2.6f;
        return new SceneObject("Magic bag").With(sack).With(new Animator([sack],
            new AnimationState(BagHandler.Fall, SecondsToFall, Fall) { Exits = [new Transition("Fidget")] },
            new AnimationState("Fidget", SecondsToFidget, Fidget) { Loops = true }));
    }

    /// <summary>A bag just to look at.</summary>
    public static SceneObject AtRest() => new SceneObject("Sack").With(new Model(Sack.Value) { Material = Velvet, Shadow = Shadow.Moving });

    private static void Fall(float seconds, Span<JointPose> pose)
    {
        var share = seconds / SecondsToFall;
        var (drop, hop) = (Maths.Fraction(0, 0.45f, share), Maths.Fraction(0.56f, 0.85f, share));
        pose[0].Offset = Vector3.UnitY * (20 * (1 - drop * drop) + 0.8f * Curves.Hump(hop));
        pose[0].Stretch = new Vector3(-0.6f, 1, -0.6f) * Squash(share);
    }

    private static void Fidget(float seconds, Span<JointPose> pose)
    {
        var eagerness = Curves.Hump(Maths.Fraction(1.2f, SecondsToFidget, seconds));
        pose[0].Angles = Vector3.UnitZ * (9 * eagerness * float.SinPi(seconds * 8));
        pose[0].Stretch = new Vector3(-0.5f, 1, -0.5f) * (0.03f * float.SinPi(seconds * 2) + 0.08f * eagerness);
    }

    private static void BuildSack(Modeller m)
    {
        var cloth = Palette.Magenta.Lighter(0.15f);
        m.Lathe(cloth, default, 18,
            new(0, 0), new(0.8f, 0.03f), new(1.18f, 0.3f), new(1.3f, 0.75f), new(1.17f, 1.25f), new(0.8f, 1.68f), new(0.4f, 1.95f),
            new(0, 2));
        for (var fold = 0; fold < 7; fold++)
            using (m.At(default, Vector3.UnitY * (fold * 360f / 7)))
                m.Capsule(fold % 2 == 0 ? cloth : Palette.Pink, new Vector3(0.2f, 1.95f, 0), new Vector3(0.55f, 2.42f, 0), 0.15f,
                    0.27f, sides: 8);
        m.Ring(Palette.Gold, Vector3.UnitY * 1.95f, 0.44f, 0.11f);
        m.Mirrored(() =>
        {
            m.Bend(Palette.Gold, new Vector3(0.05f, 1.95f, -0.52f), new Vector3(0.5f, 1.95f, -0.8f),
                new Vector3(0.68f, 1.5f, -0.82f), 0.06f, 0.06f);
            m.Ball(Palette.Gold, new Vector3(0.7f, 1.42f, -0.85f), 0.14f, sides: 8);
        });
        using (m.At(new Vector3(0, 0.82f, -1.26f), new Vector3(3, 0, 0)))
            m.Slab(Palette.Gold, 0.14f, CutShapes.Star(5, 0.5f, 0.24f));
        for (var stud = 1; stud < 11; stud++)
            using (m.At(default, Vector3.UnitY * (15 + stud * 30)))
                m.Ball(Palette.Butter, stud % 2 == 0 ? new Vector3(0, 0.5f, -1.22f) : new Vector3(0, 1.1f, -1.19f),
                    new Vector3(0.11f, 0.11f, 0.05f), sides: 6);
    }
}
