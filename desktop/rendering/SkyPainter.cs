namespace Hollowtide.Desktop;

/// <summary>Fills whatever the scenery has left bare with the sky, its clouds and the endless land.</summary>
internal sealed class SkyPainter(SpriteBatch sprites)
{
    private const int CloudCount = 22;
    private const float GoldenShare = 0.618034f, DriftRadiansPerSecond = 0.004f;

    private readonly GpuProgram heavens = new("backdrop"), earth = new("backdrop", "LAND");
    private readonly Copies<Picture, GpuTexture> clouds =
        new(picture => GpuTexture.Of(picture, GLEnum.ClampToEdge, blendsSizes: false));

    public void Draw(Sky sky, in Lens lens)
    {
        Gl.DepthMask(false);
        FullView.Draw(heavens);
        FullView.Draw(earth);

        // Clouds that share a picture go together, for they then share a call.
        for (var kind = 0; kind < sky.Clouds.Length; kind++)
            for (var i = kind; i < CloudCount; i += sky.Clouds.Length)
                AddCloud(i, sky.Clouds[kind], lens);
        sprites.Flush(SpriteBatch.Depth.BehindEverything);
    }

    private void AddCloud(int i, Picture picture, in Lens lens)
    {
        // Low clouds are far ones: smaller, paler and slower.
        var nearness = MathF.Pow(i * GoldenShare % 1, 1.6f);
        var bearing = i * MathF.Tau / CloudCount + (float)(GameTime.Elapsed * DriftRadiansPerSecond * (1 + nearness) % Math.Tau);
        var (sin, cos) = MathF.SinCos(bearing);
        var (centre, halfWidth) = (new Vector3(sin, 0.16f + nearness * 0.62f, cos), 0.1f + nearness * 0.12f);
        if (!lens.Sees(Bounds.Around(lens.Eye + centre * 100, new Vector3(halfWidth * 150))))
            return;
        var texture = clouds.Of(picture);
        var colour = SpriteBatch.Premultiplied(Colour.White with { A = 0.85f + 0.15f * nearness });
        var size = halfWidth * Math.Max(0, Vector3.Dot(centre, lens.Forward));
        sprites.Add(texture, centre, lens.Right * size, lens.Up * (size / texture.Aspect), colour);
    }
}
