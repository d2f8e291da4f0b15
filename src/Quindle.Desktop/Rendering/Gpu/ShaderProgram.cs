/*
 * Builds a GL program from one embedded GLSL source, compiled once for each stage, and sets its
 * uniforms by name. The constructor joins the switches, the common source and the named one, links
 * them, and leaves the program in use with its samplers tied to their texture units. Set writes to
 * whichever program is in use, so Use has to come before it.
 */
namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>One file of Shaders/, which holds both stages, compiled with a set of switches.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string source = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("Common") + Read(name);
        // The word between turns into out here and in below, so one declaration serves both ends
        // of a varying.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define between out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define between in\n" + source);

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(_handle)}");

        Use();
        // The enum's value is the unit: ShadowMap is 1, so uShadowMap reads unit 1. A sampler the
        // program lacks has location -1, which GL ignores.
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but comments and blanks, so it goes before
        // the switches.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks it for deletion: GL keeps the shader while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}
