namespace Hollowtide.Content;

/// <summary>
/// The looks of what the ball can collect. Each hangs beneath a plain root that the rules may turn and move, and grows with
/// distance so that it can be seen coming.
/// </summary>
public static class Pickups
{
    /// <summary>The camera follows the ball through and past these things: any nearer, they would fill its view.</summary>
    internal const float TooNear = 6;

    // The ground pick-ups are laid this far above the road.
    private const float Lift = 0.8f;
    private const float SeenInTheAir = 450, SeenOnTheGround = 380;

    private static readonly Material Toy = new() { Outline = 0.09f, Gloss = 0.6f };
    private static readonly Lazy<Mesh> CoinMesh = new(() => Modeller.Make(BuildCoin));
    private static readonly Lazy<Mesh> DiamondMesh = new(() => Modeller.Make(Gem));
    private static readonly Lazy<Mesh> SpringMesh = new(() => Modeller.Make(BuildSpring));
    private static readonly Lazy<Mesh> PrizeMesh = new(() => Modeller.Make(BuildPrize));

    public static SceneObject Coin() => Airborne("Coin", CoinMesh.Value, 1.2f, (share, pose) =>
        pose[0].Angles = Vector3.UnitY * (35 * float.SinPi(2 * share)));

    public static SceneObject Diamond() => Airborne("Diamond", DiamondMesh.Value, 2, Spin);

    public static SceneObject FloatingDiamond() =>
        new SceneObject("Floating diamond") { LocalScale = new Vector3(0.6f) }.With(Diamond());

    public static SceneObject Spring() => Grounded(Impacts.SpringLaunch(), SpringMesh.Value, Toy, 0.6f, (share, pose) =>
        pose[0].Stretch = new Vector3(-0.06f, 0.2f, -0.06f) * float.SinPi(2 * share));

    /// <summary>The ground pick-up that is worth a diamond.</summary>
    public static SceneObject Prize() => Grounded(new SceneObject("Prize"), PrizeMesh.Value, Material.Matte, 3, Spin);

    private static void Spin(float share, Span<JointPose> pose) => pose[0].Angles = Vector3.UnitY * (360 * share);

    private static SceneObject Airborne(string name, Mesh mesh, float seconds, Motion motion)
    {
        var look = Moving(new Model(mesh) { Material = Unlit.Solid, SeenBeyond = TooNear, SeenWithin = SeenInTheAir }, seconds, motion);
        return new SceneObject(name).With(look.With(new Billboard(), new Magnifier { From = 13, Strength = 0.55f }));
    }

    private static SceneObject Grounded(SceneObject root, Mesh mesh, Material material, float seconds, Motion motion)
    {
        var look = Moving(new Model(mesh) { Material = material, SeenBeyond = TooNear, SeenWithin = SeenOnTheGround }, seconds, motion);
        look.LocalPosition = Vector3.UnitY * -Lift;
        return root.With(look.With(new Magnifier { From = 45 }));
    }

    /// <param name="motion">Is given the share of its loop that has passed.</param>
    private static SceneObject Moving(Model model, float seconds, Motion motion)
    {
        var body = new SceneObject("Body").With(model);
        var idle = new AnimationState("Idle", seconds, (at, pose) => motion(at / seconds, pose)) { Loops = true };
        return new SceneObject("Look").With(body).With(new Animator([body], idle));
    }

    // The facets are coloured by hand. Its ink line is a larger copy turned inside out, which unlike a material's outline
    // grows with the gem, and so still parts it from the sky when it is far off.
    private static void Gem(Modeller m)
    {
        const int Facets = 8;
        const float Inked = 1.16f;
        var (light, dark) = (Palette.Diamond, Palette.Blue);
        ReadOnlySpan<float> shades = [0.1f, 0.55f, 0.25f, 0, 0.3f, 0.05f, 0.4f, 0.7f];
        for (var i = 0; i < Facets; i++)
        {
            var shade = shades[i];
            Facet(light.Lighter(0.8f), Vector3.UnitY * 0.75f, Rim(i, 0.62f, 0.75f), Rim(i + 1, 0.62f, 0.75f));
            Facet(light.Lighter(0.75f - shade), Rim(i, 0.62f, 0.75f), Rim(i + 1, 0.62f, 0.75f), Rim(i + 1, 1.1f, 0.25f));
            Facet(light.Lighter(0.55f - shade * 0.7f), Rim(i, 0.62f, 0.75f), Rim(i, 1.1f, 0.25f), Rim(i + 1, 1.1f, 0.25f));
            Facet(Colour.Mix(light, dark, shade), Rim(i, 1.1f, 0.25f), Rim(i + 1, 1.1f, 0.25f), -Vector3.UnitY);
        }

        static Vector3 Rim(int i, float radius, float y) =>
            new(float.CosPi(2f * i / Facets) * radius, y, float.SinPi(2f * i / Facets) * radius);

        void Facet(Colour colour, Vector3 a, Vector3 b, Vector3 c)
        {
            var paint = new Paint(colour, Pattern.Glow);
            m.Triangle(m.Corner(paint, a, a), m.Corner(paint, b, b), m.Corner(paint, c, c));
            m.Face(Palette.Ink, -(a + b + c), a * Inked, b * Inked, c * Inked);
        }
    }

    private static void BuildCoin(Modeller m)
    {
        m.Arc((Palette.Ink, Palette.Ink), (0, 1.15f), 0, 360, 0);
        m.Arc((Palette.Orange, Palette.Orange.Lighter(0.2f)), (0, 1.03f), 0, 360, -0.05f);
        using (m.At(new Vector3(-0.03f, 0.04f, -0.1f)))
        {
            m.Arc((Palette.Gold.Lighter(0.55f), Palette.Gold), (0, 0.86f), 0, 360, 0);
            m.Lettering(Palette.Wood.Darker(0.1f), Palette.Orange, "₹", 1.1f, 0.12f);
        }
    }

    private static void BuildSpring(Modeller m)
    {
        const float Turns = 3;
        m.Lathe(Palette.Blue, default, 10, new(2.1f, 0), new(2, 0.35f), new(0, 0.45f));
        m.Tube(Palette.White,
            t => new Vector3(float.CosPi(2 * Turns * t) * 1.15f, 0.4f + 2.9f * t, float.SinPi(2 * Turns * t) * 1.15f), _ => 0.22f,
            27, 4);
        m.Lathe(Palette.Red, Vector3.UnitY * 3.3f, 12, new(0, 0), new(2.1f, 0), new(2.3f, 0.3f), new(2.05f, 0.6f), new(0, 0.7f));
        using (m.At(Vector3.UnitY * 4, new Vector3(90, 0, 0)))
            m.Slab(Palette.Gold, 0.1f, CutShapes.Star(5, 1.6f, 0.75f));
    }

    private static void BuildPrize(Modeller m)
    {
        m.Lathe(Palette.Violet, default, 10, new(1.9f, 0), new(1.8f, 0.4f), new(0, 0.5f));
        m.Lathe(Palette.Gold, Vector3.UnitY * 0.4f, 10, new(1.3f, 0), new(1.1f, 0.35f), new(0, 0.4f));
        using (m.At(Vector3.UnitY * 2.7f, scale: new Vector3(1.8f)))
            Gem(m);
    }
}
