namespace Hollowtide.Content;

/// <summary>
/// The looks of what the ball can collect. Each hangs beneath a plain root that the rules may turn and move, and grows with
/// distance so that it can be seen coming.
/// </summary>
public static class Pickups
{
    // The ground pick-ups are laid this far above the road.
    private const float Lift = 0.8f;
    private const float SeenInTheAir = 450, SeenOnTheGround = 380;

    private static readonly Material Bright = new() { IsUnlit = true, Outline = 0.09f };
    private static readonly Material Toy = new() { Outline = 0.09f, Gloss = 0.6f };
    private static readonly Lazy<Mesh> CoinMesh = new(() => Modeller.Make(BuildCoin));
    private static readonly Lazy<Mesh> DiamondMesh = new(() => Modeller.Make(m => Gem(m, Palette.Diamond, Palette.Blue)));
    private static readonly Lazy<Mesh> SpringMesh = new(() => Modeller.Make(BuildSpring));
    private static readonly Lazy<Mesh> PrizeMesh = new(() => Modeller.Make(BuildPrize));

    public static SceneObject Coin() => Holder("Coin", Look(CoinMesh.Value, Bright, SeenInTheAir).With(new Billboard()));

    public static SceneObject Diamond() => Holder("Diamond", Look(DiamondMesh.Value, Bright, SeenInTheAir).With(new Billboard()));

    public static SceneObject FloatingDiamond() => new SceneObject("Floating diamond") { LocalScale = new Vector3(0.7f) }.With(Diamond());

    public static SceneObject Spring() => Grounded("Spring", SpringMesh.Value, 0.6f, (share, pose) =>
        pose[0].Stretch = new Vector3(-0.06f, 0.2f, -0.06f) * float.SinPi(2 * share));

    /// <summary>The ground pick-up that is worth a diamond.</summary>
    public static SceneObject Prize() => Grounded("Prize", PrizeMesh.Value, 3, (share, pose) => pose[0].Angles = Vector3.UnitY * (360 * share));

    private static SceneObject Holder(string name, SceneObject look) => new SceneObject(name).With(look);

    private static SceneObject Look(Mesh mesh, Material material, float seenWithin) =>
        new SceneObject("Look").With(new Model(mesh) { Material = material, SeenWithin = seenWithin }, new Magnifier { From = 25 });

    private static SceneObject Grounded(string name, Mesh mesh, float seconds, Motion motion)
    {
        var body = new SceneObject("Body").With(new Model(mesh) { Material = Toy, SeenWithin = SeenOnTheGround });
        var look = new SceneObject("Look") { LocalPosition = Vector3.UnitY * -Lift }.With(body).With(new Magnifier { From = 60 });
        return Holder(name, look.With(new Animator([body], new AnimationState("Idle", seconds, (at, pose) => motion(at / seconds, pose)) { Loops = true })));
    }

    // The facets are coloured by hand, and their normals point from the middle so that the ink line closes around them.
    private static void Gem(Modeller m, Colour light, Colour dark)
    {
        const int Facets = 8;
        ReadOnlySpan<float> shades = [0.1f, 0.55f, 0.25f, 0, 0.3f, 0.05f, 0.4f, 0.7f];
        for (var i = 0; i < Facets; i++)
        {
            var shade = shades[i];
            Facet(light.Lighter(0.8f), Vector3.UnitY * 0.75f, Rim(i, 0.62f, 0.75f), Rim(i + 1, 0.62f, 0.75f));
            Facet(light.Lighter(0.75f - shade), Rim(i, 0.62f, 0.75f), Rim(i + 1, 0.62f, 0.75f), Rim(i + 1, 1.1f, 0.25f));
            Facet(light.Lighter(0.55f - shade * 0.7f), Rim(i, 0.62f, 0.75f), Rim(i, 1.1f, 0.25f), Rim(i + 1, 1.1f, 0.25f));
            Facet(Colour.Mix(light, dark, shade), Rim(i, 1.1f, 0.25f), Rim(i + 1, 1.1f, 0.25f), -Vector3.UnitY);
        }

        static Vector3 Rim(int i, float radius, float y) => new(float.CosPi(2f * i / Facets) * radius, y, float.SinPi(2f * i / Facets) * radius);

        void Facet(Colour colour, Vector3 a, Vector3 b, Vector3 c)
        {
            var paint = new Paint(colour, Pattern.Glow);
            m.Triangle(m.Corner(paint, a, a), m.Corner(paint, b, b), m.Corner(paint, c, c));
        }
    }

    private static void BuildCoin(Modeller m)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
            m.Lathe(Palette.Orange.Lighter(0.15f), default, 18, new(0, -0.12f), new(0.9f, -0.12f), new(1, 0), new(0.9f, 0.12f), new(0, 0.12f));
        m.Arc((Palette.Gold.Lighter(0.5f), Palette.Gold), (0, 0.8f), 0, 360, -0.14f);
        using (m.At(Vector3.UnitZ * -0.16f))
            m.Lettering(Palette.Wood, Palette.Wood, "₹", 1, 0.02f);
    }

    private static void BuildSpring(Modeller m)
    {
        const float Turns = 3;
        m.Lathe(Palette.Blue, default, 10, new(2.1f, 0), new(2, 0.35f), new(0, 0.45f));
        m.Tube(Palette.White, t => new Vector3(float.CosPi(2 * Turns * t) * 1.15f, 0.4f + 2.2f * t, float.SinPi(2 * Turns * t) * 1.15f), _ => 0.2f, 24, 4);
        m.Lathe(Palette.Red, Vector3.UnitY * 2.6f, 12, new(0, 0), new(2.1f, 0), new(2.3f, 0.3f), new(2.05f, 0.6f), new(0, 0.7f));
        using (m.At(Vector3.UnitY * 3.3f, new Vector3(90, 0, 0)))
            m.Slab(Palette.Gold, 0.1f, CutShapes.Star(5, 1.6f, 0.75f));
    }

    private static void BuildPrize(Modeller m)
    {
        m.Lathe(Palette.Violet, default, 10, new(1.9f, 0), new(1.8f, 0.4f), new(0, 0.5f));
        m.Lathe(Palette.Gold, Vector3.UnitY * 0.4f, 10, new(1.3f, 0), new(1.1f, 0.35f), new(0, 0.4f));
        using (m.At(Vector3.UnitY * 2.7f, scale: new Vector3(1.8f)))
            Gem(m, Palette.Diamond, Palette.Blue);
    }
}
