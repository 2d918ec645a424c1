/*
 * Draws a full cover over a render target with the fragment shader named by the pass, whose
 * program is kept under that name. The program is made current before its uniforms are set.
 */
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Runs image passes, compiling each shader once.</summary>
internal sealed unsafe class ImagePassPainter(GpuStore store)
{
    /// <summary>The units below this one belong to the 3D picture.</summary>
    private const uint FirstUnit = ShaderProgram.CubeUnit + 1;

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly ScreenCover cover = new();

    public void Draw(ImagePass pass, RenderTarget target)
    {
        if (!programs.TryGetValue(pass.Name, out var program))
            programs[pass.Name] = program = new ShaderProgram("cover", pass.Name);

        var copy = store.CopyOf(target);
        program.Use();
        // Textures take units 3, 4 and so on, and each sampler is told its number.
        var unit = FirstUnit;
        foreach (var (name, texture) in pass.Textures)
        {
            store.Bind(unit, texture, Sampling.Sharp);
            program.Set(name, (int)unit++);
        }

        foreach (var (name, vector) in pass.Vectors)
            program.Set(name, vector);
        foreach (var (name, number) in pass.Integers)
            program.Set(name, number);

        copy.OpenForDrawing();
        // Depth testing is still off on return, so later drawing that needs it must enable it.
        Gl.Disable(Gl.DepthTest);
        cover.Draw();
    }
}
