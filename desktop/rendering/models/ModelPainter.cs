namespace Hollowtide.Desktop;

/// <summary>Draws batches of models: their surfaces and their outlines.</summary>
internal sealed class ModelPainter(BakedShadowMaps shadowMaps)
{
    /// <summary>
    /// Up to this many, copies are drawn one by one, each with only the triangles it may show: a call costs less than the
    /// corners of the triangles that it saves.
    /// </summary>
    private const int DrawnApartUpTo = 16;

    private readonly Copies<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Copies<Picture, GpuTexture> textures = new(picture => GpuTexture.Of(picture, GLEnum.Repeat));
    private readonly Surfaces whole = new(), cut = new("CUTS");
    private readonly VisibleFaces visible = new();
    private readonly Swelling swelling = new();
    private readonly Cover cover = new();
    private readonly uint placementBuffer = Gl.GenBuffer();

    public Batches Batches { get; } = new();

    /// <summary>Call once every model has been offered to <see cref="Batches"/>.</summary>
    public void Prepare(int pixelsHigh)
    {
        Refill(BufferTargetARB.ArrayBuffer, placementBuffer, Batches.Finish());
        var extent = Batches.Lens.HalfExtent;
        var pixels = new Vector2(pixelsHigh * extent.X / extent.Y, pixelsHigh);
        cover.Begin(pixels);
        swelling.Begin(Batches.Lens, pixels, Batches.IsIndoors);
    }

    public void DrawSolids(bool figures)
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);
        Gl.DepthMask(true);
        foreach (var batch in Batches.All)
            if (batch.IsFigure == figures && !batch.Kind.Material.IsTranslucent)
                DrawSurface(batch);
    }

    public void DrawOutlines()
    {
        Gl.CullFace(TriangleFace.Front);
        foreach (var batch in Batches.All)
            if (batch.Kind.Material is { Outline: > 0, IsTranslucent: false } && batch.Near.Count > 0)
                DrawOutline(batch);
        Gl.CullFace(TriangleFace.Back);
    }

    public void DrawTranslucents()
    {
        BlendPremultiplied();
        Gl.DepthMask(false);
        for (var i = Batches.All.Length - 1; i >= 0; i--)
            if (Batches.All[i].Kind.Material.IsTranslucent)
                DrawSurface(Batches.All[i]);
    }


    private void DrawSurface(Batch batch)
    {
        var isPolished = batch.Near.Count > 0 && batch.Kind.Material is { Gloss: > 0 } or { Outline: > 0 };
        var surfaces = batch.Cuts ? cut : whole;
        var (plain, paved, patterned) = batch.Kind.Material.Texture is not null ? (surfaces.Textured, surfaces.Textured, surfaces.Textured)
            : isPolished ? surfaces.Polished
            : batch.Melts ? surfaces.Melting
            : surfaces.Matte;
        // What lets something show through it, where it is cut away or where its texture is clear, hides nothing.
        var isSolid = !batch.Cuts && batch.Kind.Material is { IsTranslucent: false, Texture: null };
        if (batch.Copies > DrawnApartUpTo)
        {
            visible.TakeAll(batch.Kind.Mesh);
            DrawVisible((batch.First, batch.Copies));
            return;
        }
        for (var copy = 0; copy < batch.Copies; copy++)
        {
            visible.Take(batch.Kind.Mesh, batch[copy], Batches.Lens, cover, isSolid);
            DrawVisible((batch.First + copy, 1));
        }

        void DrawVisible((int First, int Count) copies)
        {
            DrawFaces(batch, plain, visible.Plain, copies);
            DrawFaces(batch, visible.HasGlassOrWater ? patterned : paved, visible.Patterned, copies);
        }
    }

    private void DrawFaces(Batch batch, GpuProgram program, ReadOnlySpan<int> faces, (int First, int Count) copies)
    {
        if (faces.IsEmpty)
            return;
        var material = batch.Kind.Material;
        program.Use();
        if (material.Texture is { } picture)
            textures.Of(picture).Bind(GpuTexture.PictureUnit);
        program.Set("tint", Setting.Channels(material.Tint));
        program.Set("finish", new(material.Gloss, material.IsUnlit ? 1 : 0, material.IsTranslucent ? 1 : 0, batch.IsFigure ? 1 : 0));
        shadowMaps.Apply(program, batch.Kind.Piece);
        Draw(batch, meshes.Of(batch.Kind.Mesh).Shape, faces, copies);
    }

    private void DrawOutline(Batch batch)
    {
        var (mesh, swell) = (batch.Kind.Mesh, batch.Kind.Material.Outline);
        var (shape, corners) = meshes.Of(mesh).HullOf(mesh);
        var outline = (batch.Cuts ? cut : whole).Outline;
        outline.Use();
        outline.Set("swell", new Vector4(swell));
        if (batch.Near.Count > DrawnApartUpTo)
        {
            Draw(batch, shape, corners, (batch.First, batch.Near.Count));
            return;
        }
        for (var copy = 0; copy < batch.Near.Count; copy++)
            Draw(batch, shape, swelling.Pick(mesh, corners, batch.Near[copy], swell, batch.Kind.IsMirrored), (batch.First + copy, 1));
    }

    private void Draw(Batch batch, GpuShape shape, ReadOnlySpan<int> faces, (int First, int Count) copies)
    {
        if (faces.IsEmpty)
            return;
        Gl.FrontFace(batch.Kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        shape.Draw(faces, copies);
    }

    /// <summary>The programs that draw the surfaces and the outlines, with the same switches added to each.</summary>
    private sealed class Surfaces(params string[] switches)
    {
        public (GpuProgram Plain, GpuProgram Paved, GpuProgram Patterned) Matte { get; } = Surface(switches);

        public (GpuProgram Plain, GpuProgram Paved, GpuProgram Patterned) Melting { get; } = Surface([.. switches, "MELTS"]);

        public (GpuProgram Plain, GpuProgram Paved, GpuProgram Patterned) Polished { get; } = Surface([.. switches, "POLISHED"]);

        public GpuProgram Textured { get; } = new("surface", [.. switches, "POLISHED", "TEXTURED"]);

        public GpuProgram Outline { get; } = new("outline", switches);

        private static (GpuProgram, GpuProgram, GpuProgram) Surface(string[] switches) =>
            (new("surface", switches), new("surface", [.. switches, "PATTERNED", "PAVED"]),
                new("surface", [.. switches, "PATTERNED"]));
    }
}
