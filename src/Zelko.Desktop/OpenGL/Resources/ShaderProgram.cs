/*
 * Builds a linked OpenGL program from two embedded shader sources and feeds its uniforms. The
 * constructor compiles both stages through Attach, which has Read expand includes, then links them
 * and ties each sampler to its texture unit. Set writes to whichever program is bound, so Use must
 * come first; both return the program so that calls can be chained.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>A vertex and a fragment shader from the embedded files, linked with a set of definitions.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Uniform locations by name, asked of the driver once; -1, for a name the program lacks, is
    /// kept too, and OpenGL ignores writes to it.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params IEnumerable<string> definitions)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before all else, so the definitions follow it and the file's text
        // comes last.
        var preamble = "#version 330 core\n" + string.Concat(definitions.Select(each => $"#define {each}\n"));
        Attach(ShaderType.VertexShader, preamble, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragment} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // MainTexture, for example, becomes mainTexture and is given unit 3.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, JsonNamingPolicy.CamelCase.ConvertName($"{slot}")), (int)slot);
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>For the program in use.</summary>
    public ShaderProgram Set(string name, params ReadOnlySpan<Vector4> values)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        // The count is in vec4s, so a uniform array is filled from its first element.
        fixed (Vector4* first = values)
            gl.Uniform4(location, (uint)values.Length, (float*)first);
        return this;
    }

    private static string Read(string file)
    {
        var assembly = typeof(ShaderProgram).Assembly;
        var name = Array.Find(assembly.GetManifestResourceNames(), each => each.Replace('\\', '/') == file)
            ?? throw new FileNotFoundException($"There is no shader {file}.");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
        var lines = reader.ReadToEnd().Split('\n');
        // Included names are full resource names, not relative to the including file; Trim also
        // drops a carriage return.
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..].Trim()) : line)
        );
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
