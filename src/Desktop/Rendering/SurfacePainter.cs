/*
 * Draws a queue of items, compiling surface shader programs as they are first needed. Draw sorts
 * the queue, sets up program, textures and device state for each item in turn, and empties the
 * queue at the end. Programs are cached by their set of features, so items that share a set share
 * a program. The rules for a material's features and for culling are static, because the rehearsal
 * and the shadow map use them too.
 */
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Draws queued items with the least shader that each of them needs.</summary>
internal sealed unsafe class SurfacePainter(GpuStore store, Quality quality)
{
    private const int TrianglesBetweenFlushes = 6000;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private int unflushed;

    /// <summary>What a material needs wherever it is.</summary>
    public static SurfaceFeatures FeaturesOf(Material material)
    {
        var features = material.MainTexture is null ? SurfaceFeatures.None : SurfaceFeatures.Textured;
        if (material.IsUnlit)
            return features | SurfaceFeatures.Unlit;
        // Unlit materials have already returned, and a reflection counts only on a material with
        // gloss above zero.
        if (material.Gloss > 0)
            features |= SurfaceFeatures.Glossy | (material.Reflection is null ? 0 : SurfaceFeatures.Mirrored);
        return features;
    }

    public static void CullFor(in DrawItem item)
    {
        Gl.Switch(Gl.CullFace, !item.IsDoubleSided);
        // A mirroring model, such as one scaled by (-1, 1, 1) with determinant -1, reverses the
        // winding of its triangles, so the front face is swapped.
        Gl.FrontFace(item.Model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
    }

    public void Draw(DrawQueue queue, FrameStatistics statistics)
    {
        queue.Sort();
        Gl.Enable(Gl.DepthTest);
        // Set anew here because the shadow map leaves its own offset behind. It acts only on
        // decals, pulling them towards the viewer so that they win the depth test against the
        // surface beneath.
        Gl.PolygonOffset(-1, -2);
        for (var place = 0; place < queue.Count; place++)
        {
            Draw(queue[place]);
            statistics.Triangles += queue[place].Count / 3;
            FlushIfDue(queue[place].Count / 3);
        }

        // The last item may have been a decal, which leaves the offset switched on.
        Gl.Disable(Gl.PolygonOffsetFill);
        statistics.DrawCalls += queue.Count;
        queue.Clear();
    }

    private void Draw(in DrawItem item)
    {
        var material = item.Material;
        var program = ProgramFor(item.Features);
        var drift = material.Scroll * Clock.Time;
        // Dropping whole repeats keeps the offset small: a drift of 7.25 adds only 0.25.
        var offset = material.Offset + drift - Vector2.Truncate(drift);
        var isOpaque = item.IsBlended ? 0 : 1;
        var covers = material.Blend == BlendMode.Additive ? 0 : 1;
        program.Use();
        program.Set("model", item.Model);
        program.Set("normalsToWorld", NormalMatrix.Of(item.Model));
        program.Set("tint", material.Colour);
        program.Set("tiling", new Vector4(material.Tiling, offset.X, offset.Y));
        program.Set("emission", material.Emission);
        program.Set("finish", new Vector4(material.Gloss, material.FogAmount, isOpaque, covers));
        if (item.Texture is { } texture)
            store.Bind(ShaderProgram.PictureUnit, texture, texture.Repeats ? Sampling.Tiled : Sampling.Shrunk);
        if (material.Reflection is { } cube)
            store.Bind(ShaderProgram.CubeUnit, cube, Sampling.Sharp);

        Gl.SetBlended(item.IsBlended);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        CullFor(item);
        item.Buffer.Draw(item.First, item.Count);
    }

    /// <summary>
    /// A software renderer sets triangles up on this thread; its others fill them in only once flushed.
    /// </summary>
    private void FlushIfDue(int triangles)
    {
        // The count runs on across queues: three items of 2500 triangles reach 7500, flush, and
        // start again from zero.
        unflushed += triangles;
        if (!quality.IsSoftware || unflushed < TrianglesBetweenFlushes)
            return;

        Gl.Flush();
        unflushed = 0;
    }

    public int ProgramCount => programs.Count;

    /// <summary>Deletes the programs, which are compiled again as they are needed.</summary>
    public void ForgetPrograms()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        // Without this, ProgramFor would hand out disposed programs.
        programs.Clear();
    }

    private ShaderProgram ProgramFor(SurfaceFeatures features)
    {
        if (programs.TryGetValue(features, out var program))
            return program;

        // Flags print as names joined by a comma and a space, so Textured with Glossy yields
        // TEXTURED and GLOSSY; renaming a flag changes its define.
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        return programs[features] =
            new ShaderProgram("surface", "surface", quality.HasSoftShadows ? [.. defines, "SOFT_SHADOWS"] : defines);
    }
}
