/*
 * Builds an OpenGL program from two embedded shader texts and hands it its values. The constructor
 * compiles, links, ties each sampler to its texture unit and looks up the uniforms once, so that
 * Set merely indexes an array. Set writes to the current program, so Use must come first.
 */
namespace Velkball.Desktop;

/// <summary>The uniforms that shaders declare, under the same names.</summary>
internal enum Uniform
{
    /// <summary>
    /// Values run from zero without gaps, since each is an index into locations.
    /// </summary>
    Color,
    Finish,
    Bones,
    Cards,
    Velocity,
    Shape,
    Ahead,
    Parameters,
    Progress,
    PickedPools,
    PickedLamps,
}

/// <summary>A pair of embedded shaders, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// A core profile draws nothing without a vertex array bound, so this empty one serves.
    /// </summary>
    private static readonly uint NoVertices = Gl.GenVertexArray();
    private static int built;

    private readonly uint handle = Gl.CreateProgram();
    private readonly int[] locations;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // A switch named Smooth becomes the line "#define SMOOTH".
        var defines = string.Concat(switches.Select(option => $"#define {option.ToUpperInvariant()}\n"));
        // The version has to open the text. Restarting the line count makes the driver's log name
        // lines of the shader's own file.
        var preamble = $"#version 330 core\n{defines}{Source("View.glsl")}\n#line 1\n";
        Compile(ShaderType.VertexShader, preamble + Source($"{name}.vert"));
        Compile(ShaderType.FragmentShader, preamble + Source($"{name}.frag"));
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new MissingDeviceException(
                $"The graphics driver cannot link the {name} shader: {Gl.GetProgramInfoLog(handle)}"
            );

        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1(Locate(sampler), (int)sampler);
        // A uniform this program does not use gets -1, and OpenGL ignores a value sent there.
        locations = [.. Enum.GetValues<Uniform>().Select(uniform => Locate(uniform))];
    }

    /// <summary>For shaders that place their vertices by number alone.</summary>
    public static void DrawUnbuffered(PrimitiveType shape, int vertexCount)
    {
        Gl.BindVertexArray(NoVertices);
        Gl.DrawArrays(shape, 0, (uint)vertexCount);
    }

    /// <summary>Which this is of the programs built so far, for putting calls in the order of their shaders.</summary>
    public int Order { get; } = built++;

    public void Use() => Gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector3 value) => Gl.Uniform3(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(locations[(int)uniform], value);

    public void Set(Uniform uniform, int x, int y, int z) => Gl.Uniform3(locations[(int)uniform], x, y, z);

    public void Set(Uniform uniform, ReadOnlySpan<Placement> placements)
    {
        // Each placement is twelve floats, one vector to a column, so nothing is transposed.
        fixed (Placement* first = placements)
            Gl.UniformMatrix3x4(locations[(int)uniform], (uint)placements.Length, false, (float*)first);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(Enum member)
    {
        // PickedPools is looked up as pickedPools.
        var name = member.ToString();
        return Gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]);
    }

    private void Compile(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new MissingDeviceException(
                $"The graphics driver cannot compile a shader: {Gl.GetShaderInfoLog(shader)}"
            );
        Gl.AttachShader(handle, shader);
        // OpenGL keeps an attached shader until the program lets it go.
        Gl.DeleteShader(shader);
    }
}
