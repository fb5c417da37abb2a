/*
 * Flattens the triangles of a scene object into three lists, once, in the constructor; Paint then
 * only replays them. The order of painting matters: ground first, shadows over it, roofs last, so
 * that shadows darken the ground but not the roofs.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>A piece of the town as it looks from straight above: its ground, the shadows on it, and then its roofs.</summary>
internal sealed class AerialView
{
    public static readonly Colour Shade = Palette.Ink with { A = 0.3f };

    private const float GroundLevel = 0.45f;

    private readonly Triangles ground = new(), shadows = new(), roofs = new();

    public AerialView(SceneObject piece)
    {
        var sun = Daylight.Sun;
        var raised = new List<(float Height, Vector3 A, Vector3 B, Vector3 C, Colour Colour)>();
        // Takes the object's own models without a distance limit. Chunk's fine model has one, so
        // its coarse twin alone is drawn.
        foreach (var model in piece.FindAll<Model>().Where(model => model.Object == piece && float.IsInfinity(model.SeenWithin)))
        {
            var vertices = model.Mesh.Vertices;
            var indices = model.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (first, b, c) = (vertices[indices[i]], vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                var (a, normal) = (first.Position, Vector3.Cross(b - first.Position, c - first.Position).Direction());
                var (height, toSun) = (Math.Max(a.Y, Math.Max(b.Y, c.Y)), Vector3.Dot(normal, sun));
                // Slides each corner along the sun's direction down to y = 0. With a sun at (0.6,
                // 0.8, 0), a corner 8 up moves 6 towards −x. Faces turned away from the sun are
                // skipped, since in a closed shape the lit ones cast the whole shadow.
                if (height > GroundLevel && toSun > 0)
                    shadows.Add(a - sun * a.Y / sun.Y, b - sun * b.Y / sun.Y, c - sun * c.Y / sun.Y, Palette.Ink);
                // Walls and undersides are dropped. A level face has toSun equal to sun.Y and
                // keeps its colour; one turned from the sun is darkened by the full 0.3.
                if (normal.Y > 0.05f)
                    raised.Add((height, a, b, c, MeanColour(first).Darker(0.3f * (1 - Maths.Clamp01(toSun / sun.Y)))));
            }
        }
        // There is no depth test here, so lower triangles go first and higher ones cover them.
        foreach (var (height, a, b, c, colour) in raised.OrderBy(triangle => triangle.Height))
            (height > GroundLevel ? roofs : ground).Add(a, b, c, colour);
    }

    /// <summary>Paints it on a canvas whose x and y are the world's x and z.</summary>
    public void Paint(SKCanvas canvas, float z)
    {
        using var faint = new SKPaint { Color = Shade };
        var depth = canvas.Save();
        canvas.Translate(0, z);
        ground.Paint(canvas);
        // Shadows are drawn opaque into a layer that is blended once at 0.3, so overlapping ones
        // do not add up.
        canvas.SaveLayer(SKRect.Create(-Town.HalfWidth, 0, 2 * Town.HalfWidth, Town.BlockLength), faint);
        shadows.Paint(canvas);
        canvas.Restore();
        roofs.Paint(canvas);
        canvas.RestoreToCount(depth);
    }

    private static Colour MeanColour(Vertex vertex)
    {
        var colour = new Colour((byte)vertex.Colour / 255f, (byte)(vertex.Colour >> 8) / 255f, (byte)(vertex.Colour >> 16) / 255f);
        return vertex.Pattern switch
        {
            Pattern.Stripes => colour.Lighter(0.5f),
            Pattern.Tiles => colour.Darker(0.06f),
            _ => colour,
        };
    }

    private sealed class Triangles
    {
        private readonly List<SKPoint> corners = [];
        private readonly List<SKColor> colours = [];

        public void Add(Vector3 a, Vector3 b, Vector3 c, SKColor colour)
        {
            corners.AddRange([new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)]);
            colours.AddRange([colour, colour, colour]);
        }

        public void Paint(SKCanvas canvas)
        {
            // Vertex colours are multiplied by the paint's, and white leaves them unchanged.
            using var white = new SKPaint { Color = SKColors.White };
            canvas.DrawVertices(SKVertexMode.Triangles, [.. corners], [.. colours], white);
        }
    }
}
