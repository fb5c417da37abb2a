/*
 * Draws a picture's batches of models in passes. Begin opens the picture, models are offered to
 * Batches, and Prepare uploads their placements, lines the batches up in inOrder and starts
 * culling on that list. DrawSolids and DrawTranslucents then each walk one range of inOrder,
 * asking culling for every batch's visible triangles and choosing shader programs by material.
 * DrawOutlines walks Batches.All instead and has its triangles picked by Swelling, so it takes
 * nothing from culling.
 */
using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>Draws batches of models: their surfaces and their outlines.</summary>
internal sealed class ModelPainter(BakedShadowMaps shadowMaps)
{
    private readonly Copies<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Copies<Picture, GpuTexture> textures = new(picture => GpuTexture.Of(picture, GLEnum.Repeat));
    /// <summary>
    /// Both sets hold the same programs; those in cut have the CUTS switch as well, and serve
    /// batches whose Cuts is set.
    /// </summary>
    private readonly Surfaces whole = new(), cut = new("CUTS");
    private readonly Culling culling = new();
    private readonly Swelling swelling = new();
    private readonly List<Batch> inOrder = [];
    private readonly uint placementBuffer = Gl.GenBuffer();
    /// <summary>
    /// Where the figures and the translucent batches start in inOrder. With 5 scenery solids, 2
    /// figures and 3 translucent batches these are 5 and 7, and the ranges are 0..5, 5..7 and
    /// 7..10.
    /// </summary>
    private int figuresFrom, translucentsFrom;

    public Batches Batches { get; } = new();

    /// <summary>Begins a picture, whose models are then offered to <see cref="Batches"/>.</summary>
    public void Begin(in Lens lens, Sky? sky)
    {
        // Should a picture have been left unfinished, its batches are still being culled.
        culling.Finish();
        Batches.Begin(lens, sky);
    }

    /// <summary>Call once every model has been offered to <see cref="Batches"/>.</summary>
    public void Prepare(int pixelsHigh)
    {
        // Finish comes first, for everything below reads the finished batches. A batch's First
        // later counts into the placements uploaded here.
        Refill(BufferTargetARB.ArrayBuffer, placementBuffer, Batches.Finish());
        var extent = Batches.Lens.HalfExtent;
        // The width follows from the lens's proportions: 1080 pixels high with a half extent of
        // 1.6 by 0.9 gives 1080 * 1.6 / 0.9 = 1920.
        var pixels = new Vector2(pixelsHigh * extent.X / extent.Y, pixelsHigh);
        swelling.Begin(Batches.Lens, pixels, Batches.IsIndoors);

        // The order of the picture: the scenery's solids, the figures' and then what is translucent, farthest first.
        inOrder.Clear();
        AddSolids(figures: false);
        figuresFrom = inOrder.Count;
        AddSolids(figures: true);
        translucentsFrom = inOrder.Count;
        for (var i = Batches.All.Length - 1; i >= 0; i--)
            if (Batches.All[i].Kind.Material.IsTranslucent)
                inOrder.Add(Batches.All[i]);
        // Culling works on the list's own memory, so inOrder must stay unchanged until culling has
        // finished.
        culling.Begin(CollectionsMarshal.AsSpan(inOrder), Batches.Lens, pixels);

        void AddSolids(bool figures)
        {
            foreach (var batch in Batches.All)
                if (batch.IsFigure == figures && !batch.Kind.Material.IsTranslucent)
                    inOrder.Add(batch);
        }
    }

    public void DrawSolids(bool figures)
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);
        Gl.DepthMask(true);
        var (from, to) = figures ? (figuresFrom, translucentsFrom) : (0, figuresFrom);
        foreach (var batch in CollectionsMarshal.AsSpan(inOrder)[from..to])
            DrawSurface(batch);
    }

    /// <summary>
    /// Only the inside of the swollen hull is drawn, so it shows as a rim around the model. Back
    /// faces are culled again afterwards, because DrawSolids enables culling without saying which
    /// side. Blending and depth writes stay as the previous pass left them.
    /// </summary>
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
        // Translucent surfaces must not hide one another through the depth buffer. DrawSolids
        // turns the writing on again.
        Gl.DepthMask(false);
        foreach (var batch in CollectionsMarshal.AsSpan(inOrder)[translucentsFrom..])
            DrawSurface(batch);
    }


    private void DrawSurface(Batch batch)
    {
        // The "or" joins the two patterns, not the whole condition: a batch with no near copies is
        // never polished, whatever its outline.
        var isPolished = batch.Near.Count > 0 && batch.Kind.Material is { Gloss: > 0 } or { Outline: > 0 };
        var surfaces = batch.Cuts ? cut : whole;
        // The first match wins: a texture goes before polish, and polish before melting, so a
        // polished batch that melts is drawn without MELTS.
        var (plain, paved, patterned) = batch.Kind.Material.Texture is not null ? (surfaces.Textured, surfaces.Textured, surfaces.Textured)
            : isPolished ? surfaces.Polished
            : batch.Melts ? surfaces.Melting
            : surfaces.Matte;
        // Copies that share a call share one list of triangles, so culling is asked once;
        // otherwise it is asked once for each copy.
        if (batch.Copies > Culling.DrawnApartUpTo)
        {
            DrawVisible(culling.Next(batch), (batch.First, batch.Copies));
            return;
        }
        for (var copy = 0; copy < batch.Copies; copy++)
            DrawVisible(culling.Next(batch), (batch.First + copy, 1));

        void DrawVisible(Culling.Faces faces, (int First, int Count) copies)
        {
            DrawFaces(batch, plain, faces.Plain, copies);
            // One pane of glass or patch of water sends all the patterned faces to the fuller
            // program.
            DrawFaces(batch, faces.HasGlassOrWater ? patterned : paved, faces.Patterned, copies);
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
        // The corners number the welded vertices, so they fit only this shape. Swelling also keeps
        // its hulls by this very array, which HullOf returns again on each call.
        var (shape, corners) = meshes.Of(mesh).HullOf(mesh);
        var outline = (batch.Cuts ? cut : whole).Outline;
        outline.Use();
        outline.Set("swell", new Vector4(swell));
        if (batch.Near.Count > Culling.DrawnApartUpTo)
        {
            Draw(batch, shape, corners, (batch.First, batch.Near.Count));
            return;
        }
        // Near[copy] and placement First + copy are the same model, so near copies must lead their
        // batch. Each pick is drawn at once, as the next overwrites it.
        for (var copy = 0; copy < batch.Near.Count; copy++)
            Draw(batch, shape, swelling.Pick(mesh, corners, batch.Near[copy], swell, batch.Kind.IsMirrored), (batch.First + copy, 1));
    }

    private void Draw(Batch batch, GpuShape shape, ReadOnlySpan<int> faces, (int First, int Count) copies)
    {
        // Swelling may leave no triangle of an outline, which DrawFaces' own check does not cover.
        if (faces.IsEmpty)
            return;
        // Mirroring reverses the winding, so the front face has to be reversed with it.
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
