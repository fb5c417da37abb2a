/*
 * Keeps the list of ball designs and one sphere mesh that they all share. A ball is known by its
 * place in All, which NameOf, Design and Build take, so inserting a design shifts the numbers
 * after it. A number outside 0 to Count − 1 throws.
 */
namespace Hollowtide.Content;

/// <summary>The ball, and the designs that can be wrapped round it.</summary>
public static class Balls
{
    private const float Radius = 0.28f;

    /// <summary>
    /// Made the first time Mesh is read, then kept, so changing the radius changes every ball at
    /// once.
    /// </summary>
    private static readonly Lazy<Mesh> Sphere = new(() => Modeller.Make(m => m.Ball(Colour.White, default, Radius, 28)));

    /// <summary>
    /// Listing a design is cheap, because BallSkin works out its pixels only when first painted.
    /// </summary>
    private static readonly (string Name, Picture Design)[] All =
    [
        Ball("Red Leather", BallDesigns.RedLeather),
        Ball("Night Match", BallDesigns.NightMatch),
        Ball("Tennis", BallDesigns.Tennis),
        Ball("Beach Ball", BallDesigns.BeachBall),
        Ball("Melon", BallDesigns.Melon),
        Ball("Football", BallDesigns.Football),
        Ball("Ladybird", BallDesigns.Ladybird),
        Ball("Doughnut", BallDesigns.Doughnut),
        Ball("Bumblebee", BallDesigns.Bumblebee),
        Ball("Strawberry", BallDesigns.Strawberry),
        Ball("Eyeball", BallDesigns.Eyeball),
        Ball("Pumpkin", BallDesigns.Pumpkin),
        Ball("Globe", BallDesigns.Globe),
        Ball("Moon", BallDesigns.Moon),
        Ball("Magma", BallDesigns.Magma),
        Ball("Disco", BallDesigns.Disco),
        Ball("Gold Star", BallDesigns.GoldStar),
    ];

    public static int Count => All.Length;

    public static Mesh Mesh => Sphere.Value;

    public static string NameOf(int ball) => All[ball].Name;

    /// <summary>A texture for <see cref="Mesh"/>.</summary>
    public static Picture Design(int ball) => All[ball].Design;

    /// <summary>A ball just to look at.</summary>
    public static SceneObject Build(int ball) =>
        new SceneObject(NameOf(ball)).With(new Model(Mesh)
        {
            Material = new() { Texture = Design(ball), Outline = 0.015f, Gloss = 0.6f },
        });

    /// <summary>
    /// Wraps the colour function in its own BallSkin, so each design keeps one picture however many
    /// balls use it.
    /// </summary>
    private static (string, Picture) Ball(string name, Func<Vector3, Colour> colourAt) => (name, new BallSkin(colourAt));
}
