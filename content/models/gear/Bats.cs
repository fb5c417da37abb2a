namespace Hollowtide.Content;

/// <summary>The bats. Each is held at its origin and runs up its y axis, with its faces toward ±x.</summary>
public static class Bats
{
    /// <summary>From the hands to the toe.</summary>
    public const float Length = 2.45f;

    /// <summary>From the hands to where the ball is struck.</summary>
    public const float SweetSpot = 1.65f;

    private static readonly Material Varnish = new() { Outline = 0.036f, Gloss = 0.4f };

    private static readonly (string Name, Lazy<Mesh> Mesh)[] All =
    [
        Bat("Willow", BatShapes.PlainWillow),
        Bat("Candy Cane", BatShapes.CandyCane),
        Bat("Bamboo", BatShapes.Bamboo),
        Bat("Driftwood Oar", BatShapes.Oar),
        Bat("Frost", BatShapes.Frost),
        Bat("Lightning", BatShapes.Lightning),
        Bat("Rainbow", BatShapes.Rainbow),
        Bat("Starry Night", BatShapes.StarryNight),
        Bat("Golden", BatShapes.Golden),
        Bat("Blazing", BatShapes.Blazing),
    ];

    public static int Count => All.Length;

    public static string NameOf(int bat) => All[bat].Name;

    /// <summary>A new bat, whose first child is an empty object at the sweet spot.</summary>
    public static SceneObject Build(int bat)
    {
        var built = new SceneObject(NameOf(bat)).With(new Model(All[bat].Mesh.Value)
        {
            Material = Varnish,
            Shadow = Shadow.Moving,
        });
        built.AddChild("Blade", new Vector3(0, SweetSpot, 0));
        return built;
    }

    // The shapes are drawn face on, in x and y.
    private static (string, Lazy<Mesh>) Bat(string name, Action<Modeller> shape) => (name, new(() => Modeller.Make(m =>
    {
        using (m.At(default, new(0, 90, 0)))
            shape(m);
    })));
}
