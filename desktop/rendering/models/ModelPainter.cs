namespace Hollowtide.Desktop;

/// <summary>Draws batches of models: their surfaces and their outlines.</summary>
internal sealed class ModelPainter(BakedShadowMaps shadowMaps)
{
    private readonly Copies<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Copies<Picture, GpuTexture> textures = new(picture => GpuTexture.Of(picture, GLEnum.Repeat));
    private readonly (GpuProgram Plain, GpuProgram Paved, GpuProgram Patterned)
        matte = Surface(), melting = Surface("MELTS"), polished = Surface("POLISHED");
    private readonly GpuProgram textured = new("surface", "POLISHED", "TEXTURED");
    private readonly GpuProgram outline = new("outline");
    private readonly VisibleFaces visible = new();
    private readonly uint placementBuffer = Gl.GenBuffer();

    public Batches Batches { get; } = new();

    /// <summary>Call once every model has been offered to <see cref="Batches"/>.</summary>
    public void Prepare() => Refill(BufferTargetARB.ArrayBuffer, placementBuffer, Batches.Finish());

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

    private static (GpuProgram, GpuProgram, GpuProgram) Surface(params string[] switches) =>
        (new("surface", switches), new("surface", [.. switches, "PATTERNED", "PAVED"]),
            new("surface", [.. switches, "PATTERNED"]));

    private void DrawSurface(Batch batch)
    {
        var isPolished = batch.Near.Count > 0 && batch.Kind.Material is { Gloss: > 0 } or { Outline: > 0 };
        var (plain, paved, patterned) = batch.Kind.Material.Texture is not null ? (textured, textured, textured)
            : isPolished ? polished
            : batch.Melts ? melting
            : matte;
        visible.Take(batch, Batches.Lens);
        DrawFaces(batch, plain, visible.Plain);
        DrawFaces(batch, visible.HasGlassOrWater ? patterned : paved, visible.Patterned);
    }

    private void DrawFaces(Batch batch, GpuProgram program, ReadOnlySpan<int> faces)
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
        Draw(batch, meshes.Of(batch.Kind.Mesh).Shape, faces, batch.Near.Count + batch.Far.Count);
    }

    private void DrawOutline(Batch batch)
    {
        var (shape, corners) = meshes.Of(batch.Kind.Mesh).HullOf(batch.Kind.Mesh);
        outline.Use();
        outline.Set("swell", new Vector4(batch.Kind.Material.Outline, batch.IsFigure ? 1 : 0, 0, 0));
        Draw(batch, shape, corners, batch.Near.Count);
    }

    private void Draw(Batch batch, GpuShape shape, ReadOnlySpan<int> faces, int copies)
    {
        Gl.FrontFace(batch.Kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        shape.Draw(faces, (batch.First, copies));
    }
}
