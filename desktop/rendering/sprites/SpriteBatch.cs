using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>
/// Gathers unlit, blended quads, and draws each run that shares a texture with one call. Places are relative to the
/// eye.
/// </summary>
internal sealed class SpriteBatch
{
    private readonly GpuProgram program = new("sprite");
    private readonly List<Corner> corners = [];
    private readonly List<(GpuTexture Texture, int First)> runs = [];
    private readonly uint layout = Gl.GenVertexArray(), buffer = Gl.GenBuffer();

    public unsafe SpriteBatch()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Feed(0, 3, GLEnum.Float, sizeof(Corner), 0);
        Feed(1, 2, GLEnum.Float, sizeof(Corner), 12);
        Feed(2, 4, GLEnum.UnsignedByte, sizeof(Corner), 20, isFraction: true);
    }

    /// <summary>Where the sprites of a flush lie in depth.</summary>
    public enum Depth
    {
        AsPlaced,

        /// <summary>Over the kerbs and paving around them.</summary>
        OnGround,
        BehindEverything,
    }

    /// <summary>A colour as the blending wants it. With full glow it adds light and covers nothing.</summary>
    public static uint Premultiplied(Colour colour, float glow = 0) =>
        new Colour(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A * (1 - glow)).Packed;

    /// <summary>A whole texture around a centre; <paramref name="right"/> and <paramref name="up"/> reach to its edges.</summary>
    public void Add(GpuTexture texture, Vector3 centre, Vector3 right, Vector3 up, uint colour) => AddQuad(
        texture, new(centre - right + up, new(0, 0), colour), new(centre + right + up, new(1, 0), colour),
        new(centre - right - up, new(0, 1), colour), new(centre + right - up, new(1, 1), colour));

    /// <summary>The quad between the edge a–b and the edge c–d.</summary>
    public void AddQuad(GpuTexture texture, Corner a, Corner b, Corner c, Corner d)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, corners.Count));
        corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, c, b, d]);
    }

    public void Flush(Depth depth)
    {
        if (runs.Count == 0)
            return;
        program.Use();
        program.Set("depthRule", new(depth == Depth.OnGround ? 1 : 0, depth == Depth.BehindEverything ? 1 : 0, 0, 0));
        BlendPremultiplied();
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(layout);
        Refill<Corner>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners));
        for (var i = 0; i < runs.Count; i++)
        {
            var count = (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - runs[i].First;
            runs[i].Texture.Bind(GpuTexture.PictureUnit);
            Gl.DrawArrays(GLEnum.Triangles, runs[i].First, (uint)count);
            Tally.Count(count / 3);
        }
        runs.Clear();
        corners.Clear();
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Coordinates, uint Colour);
}
