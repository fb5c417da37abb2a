/*
 * Works out, for each effect, where the corners of its quads lie relative to the lens's eye and
 * which premultiplied colour they carry, then hands them to the shared SpriteBatch. Nothing is
 * drawn here: the quads wait in the batch until its Flush, which applies one depth rule to all
 * that it has gathered, so effects that need different rules need separate flushes. Trails and
 * spot shadows share one soft disc as their texture, while particles use their style's picture and
 * labels a texture painted from their text.
 */
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>Turns particles, trails, labels and spot shadows into sprites.</summary>
internal sealed class EffectPainter(SpriteBatch sprites)
{
    private const float SpotDarkness = 0.5f, SpotGrowthPerHeight = 0.02f, SpotLevel = 0.06f;

    /// <summary>A trail that streams past the lens fades out between these depths, so that it never fills the view.</summary>
    private const float HiddenDepth = 1, ShownDepth = 4;

    private readonly Copies<Picture, GpuTexture> textures =
        new(picture => GpuTexture.Of(picture, GLEnum.ClampToEdge, blendsSizes: false));
    private readonly Copies<Label, LabelTexture> labels = new(_ => new LabelTexture());
    /// <summary>
    /// White is solid to 0.55 of the radius, about 17 pixels, and clear at 31, just inside the 32
    /// to the edge, so clamped sampling finds nothing at the border.
    /// </summary>
    private readonly Picture softDisc = new Drawing(64, 64, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(32, 32), 31, [SKColors.White, SKColors.White.WithAlpha(0)], [0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public void AddParticles(Emitter emitter, in Lens lens)
    {
        if (emitter.Particles.IsEmpty)
            return;
        var texture = textures.Of(emitter.Style.Sprite);
        // Flat particles lie in the ground plane; the others face the lens.
        var (across, along) = emitter.Style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (lens.Right, lens.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = particle.Position - lens.Eye;
            if (particle.Colour.A <= 0)
                continue;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // Size is the longer side. An aspect of 2 gives half extents of Size / 2 across and
            // Size / 4 along; an aspect of 0.5 swaps them.
            var right = (across * cos + along * sin) * (particle.Size / 2 * Math.Min(1, texture.Aspect));
            var up = (along * cos - across * sin) * (particle.Size / 2 / Math.Max(1, texture.Aspect));
            sprites.Add(texture, centre, right, up, SpriteBatch.Premultiplied(particle.Colour, emitter.Style.Glow));
        }
    }

    public void AddTrail(Trail trail, in Lens lens)
    {
        var points = trail.Points;
        var texture = textures.Of(softDisc);
        var (lastLeft, lastRight, lastSide) = (default(SpriteBatch.Corner), default(SpriteBatch.Corner), lens.Right);
        for (var i = 0; i < points.Length; i++)
        {
            var centre = points[i].Position - lens.Eye;
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Square to both the trail and the line of sight, so the ribbon turns its face to the
            // eye.
            var side = Vector3.Cross(along, centre).Direction();

            // Seen end on, the ribbon would twist over.
            lastSide = side == default ? lastSide : Vector3.Dot(side, lastSide) < 0 ? -side : side;
            var youth = 1 - Maths.Fraction(0, trail.Seconds, (float)(GameTime.Elapsed - points[i].Time));
            var colour = SpriteBatch.Premultiplied(trail.Colour with { A = trail.Colour.A * youth * Clearance(centre, lens) });
            var reach = lastSide * (trail.Width * 0.6f * youth);
            // Both corners sample the disc's middle row, which makes the ribbon soft at its sides
            // and even along its length.
            SpriteBatch.Corner left = new(centre - reach, new(0, 0.5f), colour), right = new(centre + reach, new(1, 0.5f), colour);
            if (i > 0)
                sprites.AddQuad(texture, lastLeft, lastRight, left, right);
            (lastLeft, lastRight) = (left, right);
        }
    }

    public void AddLabel(Label label, in Lens lens)
    {
        // A rough reach from the character count lets a label out of view be skipped before its
        // text is painted.
        var reach = new Vector3(label.LineHeight * label.Text.Length);
        if (label.Text.Length == 0 || !lens.Sees(Bounds.Around(label.Object.Position, reach)))
            return;
        var painted = labels.Of(label);
        var texture = painted.Showing(label.Text);
        // LinesHigh is set by painting, so it must be read after Showing.
        var halfHeight = painted.LinesHigh * label.LineHeight * Math.Abs(label.Object.Scale.Y) / 2;
        sprites.Add(
            texture, label.Object.Position - lens.Eye, lens.Right * (halfHeight * texture.Aspect), lens.Up * halfHeight,
            SpriteBatch.Premultiplied(label.Colour));
    }

    /// <summary>The disc grows with the height, so that it can still be made out from up there.</summary>
    public void AddSpot(Model model, in Lens lens, Sky sky)
    {
        var bounds = model.Mesh.Bounds.Moved(model.Object.ToWorld);
        if (lens.ToNearest(bounds).Length() > model.SeenWithin)
            return;
        var size = model.Mesh.Bounds.Size * Vector3.Abs(model.Object.Scale);
        // The size is taken before the model is turned, so spinning does not swell the disc. A
        // model 2 wide and 1 deep, 10 above the ground, gets 1.4 + 0.2 = 1.6.
        var radius = Math.Max(size.X, size.Z) * 0.7f + Math.Max(0, bounds.Min.Y) * SpotGrowthPerHeight;
        sprites.Add(
            textures.Of(softDisc), (bounds.Centre with { Y = SpotLevel }) - lens.Eye, Vector3.UnitX * radius, Vector3.UnitZ * radius,
            SpriteBatch.Premultiplied(sky.Ink with { A = SpotDarkness }));
    }

    private static float Clearance(Vector3 fromEye, in Lens lens) =>
        Maths.Fraction(HiddenDepth, ShownDepth, Vector3.Dot(fromEye, lens.Forward));
}
