/*
 * Builds a linked OpenGL program from two shader files and sets its uniforms by name. The
 * constructor compiles both stages through Attach, links them and fixes which texture unit each
 * sampler reads and which binding point feeds the View block. After that, callers run Use before
 * any Set, because OpenGL writes uniforms to the current program; Locate finds where each value
 * goes.
 */
using System.Text;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>A vertex and a fragment shader from assets/shaders, each preceded by view.glsl and some defines.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint PictureUnit = 0;
    public const uint ShadowUnit = 1;
    public const uint CubeUnit = 2;
    public const uint ViewBlock = 0;

    private const int LogLength = 4096;

    private readonly uint id = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, params IEnumerable<string> defines)
    {
        var prelude = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"))
            + Read("view.glsl") + "#line 1\n";
        var complaints = Attach(Gl.VertexShader, prelude + Read(vertex + ".vert"))
            + Attach(Gl.FragmentShader, prelude + Read(fragment + ".frag"));
        Gl.LinkProgram(id);
        int isLinked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &isLinked);
        // A stage that failed to compile makes the link fail too, so this one check covers both,
        // with both stages' logs in the message.
        if (isLinked == 0)
        {
            throw new InvalidOperationException(
                $"The shaders {vertex} and {fragment} do not compile: {complaints}{LogOf(Gl.GetProgramInfoLog, id)}");
        }

        Use();
        Set("picture", (int)PictureUnit);
        Set("shadowMap", (int)ShadowUnit);
        Set("surroundings", (int)CubeUnit);
        fixed (byte* name = GlLoader.Terminated("View"))
        {
            var block = Gl.GetUniformBlockIndex(id, name);
            // MaxValue means that the linked program has no active View block to bind.
            if (block != uint.MaxValue)
                Gl.UniformBlockBinding(id, block, ViewBlock);
        }
    }

    public void Use() => Gl.UseProgram(id);

    /// <summary>The driver lets go of the code that it compiled for every way that it was drawn with.</summary>
    public void Dispose() => Gl.DeleteProgram(id);

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Colour value) => Gl.Uniform4f(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    private static string Read(string file) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file));

    private static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> getLog, uint subject)
    {
        var text = stackalloc byte[LogLength];
        int length;
        getLog(subject, LogLength, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        fixed (byte* text = GlLoader.Terminated(source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        var complaints = LogOf(Gl.GetShaderInfoLog, shader);
        Gl.AttachShader(id, shader);
        // Only marks the shader: it lives on while attached, until the program is deleted.
        Gl.DeleteShader(shader);
        return complaints;
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;

        // A name that the program does not use gives -1, which is cached too; OpenGL ignores
        // values set there.
        fixed (byte* text = GlLoader.Terminated(name))
            return locations[name] = Gl.GetUniformLocation(id, text);
    }
}
