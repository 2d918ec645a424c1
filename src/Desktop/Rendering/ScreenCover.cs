using Kerbjumper.Desktop.OpenGl;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Draws the one triangle of cover.vert, which fills the viewport.</summary>
internal sealed unsafe class ScreenCover
{
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public void Draw()
    {
        Gl.SetBlended(false);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
