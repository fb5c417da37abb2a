/*
 * Draws a four-corner strip without any vertex buffer, so the vertex shader must work out each
 * corner from gl_VertexID.
 */
namespace Hollowtide.Desktop;

/// <summary>Runs a shader over the whole viewport.</summary>
internal static class FullView
{
    private static readonly uint NoInputs = Gl.GenVertexArray();

    public static void Draw(GpuProgram program)
    {
        program.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(NoInputs);
        Gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        Tally.Count(2);
    }
}
