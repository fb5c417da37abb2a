namespace Hollowtide.Desktop;

/// <summary>Draws batches of models: their surfaces, their outlines and their moving shadows.</summary>
internal sealed class ModelPainter(BakedShadowMaps shadowMaps)
{
    private readonly Copies<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Copies<Picture, GpuTexture> textures = new(picture => GpuTexture.Of(picture, GLEnum.Repeat));
    private readonly (GpuProgram Plain, GpuProgram Patterned)
        matte = Surface(), melting = Surface("MELTS"), polished = Surface("POLISHED");
    private readonly GpuProgram textured = new("surface", "POLISHED", "TEXTURED");
    private readonly GpuProgram outline = new("outline"), movingShadow = new("moving-shadow");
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
            if (batch.Kind.Material is { Outline: > 0, IsTranslucent: false } material)
                DrawHull(batch, outline, material.Outline);
        Gl.CullFace(TriangleFace.Back);
    }

    /// <summary>
    /// The ground has left in its alpha how much a shadow would darken it. A shadow uses that up, so that no place is
    /// darkened twice, whether by two shadows or by a moving one within a baked one.
    /// </summary>
    public void DrawMovingShadows()
    {
        Gl.Enable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);
        Gl.DepthMask(false);
        Gl.BlendFuncSeparate(GLEnum.DstAlpha, GLEnum.OneMinusDstAlpha, GLEnum.Zero, GLEnum.Zero);
        foreach (var batch in Batches.All)
            if (batch.Kind.Shadow == Shadow.Moving)
                DrawHull(batch, movingShadow, 0);
    }

    public void DrawTranslucents()
    {
        BlendPremultiplied();
        Gl.DepthMask(false);
        for (var i = Batches.All.Length - 1; i >= 0; i--)
            if (Batches.All[i].Kind.Material.IsTranslucent)
                DrawSurface(Batches.All[i]);
    }

    private static (GpuProgram, GpuProgram) Surface(params string[] switches) =>
        (new("surface", switches), new("surface", [.. switches, "PATTERNED"]));

    private void DrawSurface(Batch batch)
    {
        var mesh = meshes.Of(batch.Kind.Mesh);
        if (batch.Kind.Material.Texture is { } picture)
        {
            DrawFaces(batch, textured, mesh, mesh.Whole, textures.Of(picture));
            return;
        }
        var isPolished = batch.Near.Count > 0 && batch.Kind.Material is { Gloss: > 0 } or { Outline: > 0 };
        var (plain, patterned) = isPolished ? polished : batch.Melts ? melting : matte;
        DrawFaces(batch, plain, mesh, mesh.Plain);
        DrawFaces(batch, patterned, mesh, mesh.Patterned);
    }

    private void DrawFaces(Batch batch, GpuProgram program, GpuMesh mesh, (int First, int Count) faces, GpuTexture? texture = null)
    {
        if (faces.Count == 0)
            return;
        var material = batch.Kind.Material;
        program.Use();
        texture?.Bind(GpuTexture.PictureUnit);
        program.Set("tint", Setting.Channels(material.Tint));
        program.Set("finish", new(material.Gloss, material.IsUnlit ? 1 : 0, material.IsTranslucent ? 1 : 0, batch.IsFigure ? 1 : 0));
        shadowMaps.Apply(program, batch.Kind.Piece);
        Draw(batch, mesh.Shape, faces, batch.Near.Count + batch.Far.Count);
    }

    private void DrawHull(Batch batch, GpuProgram program, float swell)
    {
        if (batch.Near.Count == 0)
            return;
        var mesh = meshes.Of(batch.Kind.Mesh);
        program.Use();
        program.Set("swell", new Vector4(swell));
        Draw(batch, mesh.HullOf(batch.Kind.Mesh), mesh.Whole, batch.Near.Count);
    }

    private void Draw(Batch batch, GpuShape shape, (int First, int Count) faces, int copies)
    {
        Gl.FrontFace(batch.Kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        shape.Draw(faces, (batch.First, copies));
    }
}
