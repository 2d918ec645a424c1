using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>The depth of the things near the camera, as the sun sees them.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The map covers a ball of this share of the shadow distance, set ahead of the camera.</summary>
    private const float RadiusShare = 0.62f;

    /// <summary>How far a caster may stand towards the sun from the middle of the map.</summary>
    private const float SunwardReach = 120;

    /// <summary>How far below its own base a thing's shadow is expected to land.</summary>
    private const float LongestDrop = 12;

    /// <summary>In texels: a surface looks up the map from a little above itself.</summary>
    private const float RimMargin = 4;

    private readonly int side;
    private readonly uint texture = Gl.Make(Gl.GenTextures);
    private readonly uint sampler = GpuStore.MakeSampler(Gl.Linear, Gl.ClampToEdge);
    private readonly Framebuffer framebuffer;
    private readonly ShaderProgram program = new("shadow", "shadow");
    private readonly List<DrawItem> casters = [];
    private Matrix4x4 worldToClip;
    private Frustum casterVolume;
    private Vector3 sunlight;
    private float radius;
    private float texel;

    public ShadowMap(int side)
    {
        this.side = side;
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth32Float, side, side, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.SamplerParameteri(sampler, Gl.TextureCompareMode, Gl.CompareToTexture);
        Gl.BindSampler(ShaderProgram.ShadowUnit, sampler);
        Gl.ActiveTexture(Gl.Texture0);
        framebuffer = Framebuffer.Empty(new Vector2(side));
        framebuffer.Attach(Gl.DepthAttachment, Gl.Texture2D, texture);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public void Aim(in View view, Light sun, float distance, ref ViewUniforms uniforms)
    {
        radius = distance * RadiusShare;
        var centre = view.Position + view.Forward * (distance - radius);
        sunlight = sun.Transform.Forward;

        // Moving only by whole texels keeps shadow edges from crawling as the camera moves.
        texel = 2 * radius / side;
        var turn = Matrix4x4.CreateFromQuaternion(sun.Transform.Rotation.Inverted());
        var snapped = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        var fromCentre = turn * Matrix4x4.CreateTranslation(-snapped);
        var depthRange = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / SunwardReach);
        worldToClip = fromCentre * depthRange;
        casterVolume = new Frustum(
            fromCentre * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -SunwardReach, radius)
            * View.WidenDepth);

        uniforms.WorldToShadow = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        uniforms.ToSun.W = sun.ShadowStrength;
        uniforms.SunColour.W = texel;
    }

    /// <summary>Whether shadows can fall on anything in the box.</summary>
    public bool Covers(Bounds box) => casterVolume.Touches(box) && IsWithinRim(box);

    /// <summary>Whether something in the box can throw a shadow that shows in the view.</summary>
    public bool Needs(Bounds box, in View view)
    {
        if (!casterVolume.Touches(box) || !IsWithinRim(box))
            return false;

        var throwLength = MathF.Min((box.Size.Y + LongestDrop) / MathF.Max(-sunlight.Y, 0.01f), SunwardReach);
        var shift = sunlight * throwLength;
        return view.Frustum.Touches(box.Including(new Bounds(box.Min + shift, box.Max + shift)));
    }

    public void Add(in DrawItem caster) => casters.Add(caster);

    /// <summary>Drops the casters of a view that is not drawn.</summary>
    public void Forget() => casters.Clear();

    /// <summary>
    /// Shadows fade out towards a round rim inside the square map (see surface.frag). The map is read along the
    /// sunlight, so what lies wholly outside the rim, seen from the sun, neither throws a visible shadow nor needs one.
    /// </summary>
    private bool IsWithinRim(Bounds box)
    {
        var centre = Vector3.Transform(box.Centre, worldToClip);
        var reach = (box.Extents.Length() + RimMargin * texel) / radius;
        return new Vector2(centre.X, centre.Y).Length() < 1 + reach;
    }

    public void Draw(FrameStatistics statistics)
    {
        framebuffer.Clear(Colour.Clear);
        program.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 0);
        foreach (var caster in casters)
        {
            program.Set("model", caster.Model * worldToClip);
            SurfacePainter.CullFor(caster);
            caster.Buffer.Draw(caster.First, caster.Count);
            statistics.ShadowTriangles += caster.Count / 3;
            statistics.DrawCalls++;
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        casters.Clear();
    }
}
