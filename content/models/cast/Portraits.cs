/*
 * Makes pictures of batsmen, bowlers, bats and balls. Cached keeps one Portrait for each kind and
 * number, and Fitted centres and scales its subject for a camera set from the same size. Figures
 * get their gear and are frozen in Posing before Fitted measures them, so the box fits the pose.
 * BustOf goes past the cache and makes a new Portrait at each call.
 */
using System.Collections.Concurrent;

namespace Hollowtide.Content;

/// <summary>Square pictures of the cast and their gear, taken from the real models.</summary>
public static class Portraits
{
    private const int Side = 200;
    private const float Lens = 20;

    /// <summary>
    /// The kind is part of the key because the numbers overlap: batsman 0, bowler 0 and bat 0 are
    /// three pictures.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, int Number), Portrait> Made = new();

    public static Portrait Of(Character who) => Cached("batsman", (int)who, 5, () => Holding(Cast.Batsman(who), Bats.Build(0)));

    public static Portrait Of(Villain who) => Cached("bowler", (int)who, 7, () => Holding(Cast.Bowler(who), Balls.Build(0)));

    /// <summary>From the waist up, cut off by the picture's lower edge.</summary>
    public static Portrait BustOf(Character who) => new(2 * Side, 2 * Side, () => Fitted(Cast.Batsman(who).Freeze(Figure.Posing), 5))
    {
        // About 1.6 units show above and below the focus at 1.05, so the view ends near -0.55,
        // while a figure 5 tall reaches down to -2.5.
        Eye = new Vector3(-1.5f, 1.4f, -1.6f / MathF.Tan(float.DegreesToRadians(Lens / 2))),
        Focus = Vector3.UnitY * 1.05f,
        VerticalFieldOfView = Lens,
    };

    public static Portrait OfBat(int bat) =>
        Cached("bat", bat, 2.5f, () => Turned(Bats.Build(bat), Euler.Rotation(0, 0, -42) * Euler.Rotation(0, -72, 0)));

    public static Portrait OfBall(int ball) =>
        Cached("ball", ball, 0.7f, () => Turned(Balls.Build(ball), Euler.Rotation(4, 12, -14)));

    // The subject is scaled to the size given, which is near its own so that its ink line keeps its weight.
    private static Portrait Cached(string kind, int number, float size, Func<SceneObject> subject) =>
        Made.GetOrAdd((kind, number), _ => new Portrait(Side, Side, () => Fitted(subject(), size))
        {
            // Half the view is 0.56 of the size: a subject of size 5 gets a view 5.6 high, which
            // leaves 0.3 free above and below.
            Eye = new Vector3(0, 0.12f, -1).Direction() * size * 0.56f / MathF.Tan(float.DegreesToRadians(Lens / 2)),
            Focus = default,
            VerticalFieldOfView = Lens,
        });

    private static SceneObject Holding(Figure figure, SceneObject held)
    {
        figure.Hand.AddChild(held);
        return figure.Freeze(Figure.Posing);
    }

    private static SceneObject Turned(SceneObject subject, Quaternion turn)
    {
        subject.LocalRotation = turn;
        return subject;
    }

    /// <summary>
    /// Measures in world space, so pose and turn must be set first. Scale and position are
    /// overwritten, so the subject should come in unscaled, at the origin and without a parent.
    /// </summary>
    private static SceneObject Fitted(SceneObject subject, float size)
    {
        Bounds? seen = null;
        foreach (var model in subject.FindAll<Model>())
        {
            foreach (var vertex in model.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, model.Object.ToWorld);
                seen = seen?.Including(point) ?? new Bounds(point, point);
            }
        }
        var bounds = seen.GetValueOrDefault();
        // Depth plays no part: the longer of width and height alone meets the size.
        var scale = size / Math.Max(bounds.Size.X, bounds.Size.Y);
        (subject.LocalScale, subject.LocalPosition) = (new Vector3(scale), -bounds.Centre * scale);
        return new SceneObject("Portrait").With(subject);
    }
}
