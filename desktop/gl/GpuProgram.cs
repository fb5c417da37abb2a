/*
 * Builds an OpenGL program from an embedded shader file on the first Use, then keeps its handle
 * and uniform locations. Link joins the switches, common.glsl and the file into one source and
 * compiles it once for each stage. Use must come before Set, which writes to whichever program is
 * current.
 */
namespace Hollowtide.Desktop;

/// <summary>
/// A file of rendering/shaders, compiled when first used. The file holds both stages, told apart by VERTEX and FRAGMENT,
/// and follows common.glsl.
/// </summary>
internal sealed class GpuProgram(string file, params string[] switches)
{
    private const string Include = "#include ";

    private static readonly string[] TextureUnits = ["picture", "shadowMap", "land"];

    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    /// <summary>
    /// OpenGL never names a program 0, so 0 means not linked yet.
    /// </summary>
    public void Use() => Gl.UseProgram(handle == 0 ? handle = Link() : handle);

    public void Set(string uniform, Vector4 value)
    {
        // A uniform that the shader lacks gives -1, which is kept too and which Uniform4 ignores.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Gl.GetUniformLocation(handle, uniform);
        Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"shaders/{name}.glsl")!);
        var lines = reader.ReadToEnd().Split('\n');
        // The rest of the line is the name, and included files may include others.
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..]) : line));
    }

    private uint Link()
    {
        var program = Gl.CreateProgram();
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        // One declaration marked between serves both stages: an output here, an input below.
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define between out\n" + source);
        Attach(program, ShaderType.FragmentShader, "#define FRAGMENT\n#define between in\n" + source);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not link: {Gl.GetProgramInfoLog(program)}");
        // Uniform1 writes to the current program. A name's index is its unit, so shadowMap reads
        // unit 1, as GpuTexture.ShadowUnit.
        Gl.UseProgram(program);
        for (var unit = 0; unit < TextureUnits.Length; unit++)
            Gl.Uniform1(Gl.GetUniformLocation(program, TextureUnits[unit]), unit);
        return program;
    }

    private void Attach(uint program, ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version must precede all other directives, the defines included.
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(program, shader);
        // The shader lives on while it is attached to the program.
        Gl.DeleteShader(shader);
    }
}
