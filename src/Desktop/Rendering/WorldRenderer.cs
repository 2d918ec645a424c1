using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Draws one view of the scene: shadows, solid things from near to far, the sky, then what is see-through.
/// </summary>
internal sealed unsafe class WorldRenderer(GpuStore store, Quality quality, FrameStatistics statistics)
{
    private const float DefaultShadowDistance = 30;

    /// <summary>Ranks a thing behind all others.</summary>
    private const float Last = 10_000;

    private readonly uint uniformBuffer = Gl.Make(Gl.GenBuffers);
    private readonly ShadowMap shadows = new(quality.ShadowMapSide);
    private readonly SurfacePainter painter = new(store, quality);
    private readonly SkyPainter sky = new(store);
    private readonly LampPicker lamps = new();
    private readonly Billboards billboards = new();
    private readonly DrawQueue solid = new();
    private readonly DrawQueue seeThrough = new();
    private readonly Rehearsal rehearsal = new(store);
    private View view;
    private bool hasShadows;
    private float fogEnd;

    public int ProgramCount => painter.ProgramCount;

    /// <summary>
    /// Lets the driver free the shader code of the closed scene. The next scene compiles what it uses as it loads, and
    /// the driver's cache on disk makes that quick.
    /// </summary>
    public void ForgetShaders()
    {
        painter.ForgetPrograms();
        rehearsal.Forget();
    }

    /// <param name="covers">Where the overlay will paint opaque over this view.</param>
    public void Draw(in View newView, Framebuffer destination, Rect area, ReadOnlySpan<OverlayCover> covers = default)
    {
        var scenery = Scenery.Current;
        Collect(newView, scenery);
        if (hasShadows)
            shadows.Draw(statistics);

        var camera = view.Camera;
        destination.Bind();
        Gl.SetViewport(area);
        Gl.ClipTo(area == destination.Area ? null : area);
        Gl.SetBlended(false);
        Gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
        var skyAir = camera.Clear == CameraClear.Sky ? scenery.Atmosphere : null;
        var needsBackground = skyAir is null && camera.Clear != CameraClear.DepthOnly;
        Gl.Clear(Gl.DepthAndStencilBits | (needsBackground ? Gl.ColourBit : 0));
        if (!covers.IsEmpty)
            HideCovered(covers, destination, area);

        painter.Draw(rehearsal.Queue, statistics);
        painter.Draw(solid, statistics);
        if (skyAir is not null)
            sky.Draw(view, skyAir, scenery.Sun);
        painter.Draw(seeThrough, statistics);
    }

    /// <summary>
    /// Readies a view that the overlay hides, without drawing it: its meshes and pictures go to the device, and the
    /// driver compiles what it will need, as when it is drawn, so that nothing of that waits for the view to show.
    /// </summary>
    public void Ready(in View newView, Framebuffer destination)
    {
        Collect(newView, Scenery.Current);
        destination.Bind();
        painter.Draw(rehearsal.Queue, statistics);
        shadows.Forget();
        solid.Clear();
        seeThrough.Clear();
    }

    /// <summary>
    /// Makes the covered pixels nearer than anything in the view, so that the driver skips the shading of all that
    /// would be drawn there. A smaller picture, stretched over the window, keeps a margin, which its filter reaches.
    /// </summary>
    private static void HideCovered(ReadOnlySpan<OverlayCover> covers, Framebuffer destination, Rect area)
    {
        var scale = destination.Size / Screen.Size;
        var margin = scale == Vector2.One ? 0 : 2;
        Gl.ClearDepth(0);
        foreach (var cover in covers)
        {
            // Only whole pixels, inside the cover.
            var inside = cover.Area.Intersection(area);
            var min = new Vector2(MathF.Ceiling(inside.Min.X * scale.X), MathF.Ceiling(inside.Min.Y * scale.Y));
            var max = new Vector2(MathF.Floor(inside.Max.X * scale.X), MathF.Floor(inside.Max.Y * scale.Y));
            var pixels = Rect.Between(min + new Vector2(margin), max - new Vector2(margin));
            if (max.X - min.X > 2 * margin && max.Y - min.Y > 2 * margin)
            {
                Gl.ClipTo(pixels);
                Gl.Clear(Gl.DepthBit);
            }
        }

        Gl.ClearDepth(1);
        Gl.ClipTo(area == destination.Area ? null : area);
    }

    private void SetUniforms(Atmosphere? air, Light? sun)
    {
        var uniforms = new ViewUniforms
        {
            WorldToClip = view.WorldToClip,
            Eye = new Vector4(view.Position, 1),
            ToSun = new Vector4(-sun?.Transform.Forward ?? Vectors.Up, 0),
            SunColour = sun is null ? default : (sun.Colour * sun.Colour).Shaded(sun.Intensity).ToVector(),
            SkyLight = air?.SkyLight ?? Atmosphere.DefaultSkyLight,
            GroundLight = air?.GroundLight ?? Atmosphere.DefaultGroundLight,
            Zenith = air?.Zenith ?? Atmosphere.DefaultSkyLight,
            Horizon = air?.Horizon ?? Colour.White,
            Fog = air is null ? default : new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 1), 0, 0),
        };
        fogEnd = air?.FogEnd ?? float.MaxValue;
        var shadowDistance = air?.ShadowDistance ?? DefaultShadowDistance;
        hasShadows = sun is { ShadowStrength: > 0, Intensity: > 0 } && shadowDistance > 0;
        if (hasShadows)
            shadows.Aim(view, sun!, shadowDistance, ref uniforms);
        lamps.Pick(view, ref uniforms);

        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBlock, uniformBuffer);
        Gl.Fill(Gl.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), Gl.StreamDraw);
    }

    private void Collect(in View newView, Scenery scenery)
    {
        view = newView;
        SetUniforms(scenery.Atmosphere, scenery.Sun);
        scenery.MergeStatic();
        rehearsal.Lighting = (hasShadows ? SurfaceFeatures.Shadowed : 0) | (lamps.HasAny ? SurfaceFeatures.Lamps : 0);
        foreach (var chunk in scenery.Chunks)
        {
            var key = chunk.Key;
            rehearsal.Include(key.Material);

            // Seen or not, so that no chunk is merged in the middle of a drive.
            var buffer = store.BufferOf(chunk);
            var range = (key.DrawDistance, key.DrawnBeyond);
            var uses = UsesOf(chunk.Bounds, key.Material, key.Layer, range, key.CastsShadow);
            if (uses.IsSeen || uses.Casts)
                AddMesh(buffer, Matrix4x4.Identity, key.Material, chunk.Bounds, uses, key.CastsShadow);
        }

        foreach (var visual in scenery.Loose)
        {
            if (visual is MeshVisual meshVisual)
                Collect(meshVisual);
            else
                CollectBillboard(visual);
        }

        billboards.Upload();
    }

    private void Collect(MeshVisual visual)
    {
        if (visual.Mesh is not { } mesh)
            return;

        rehearsal.Include(visual.Material);
        var bounds = visual.Bounds;
        var reach = visual.DrawDistance > 0 ? visual.DrawDistance : ChunkKey.ReachOf(bounds);
        var range = (reach, visual.DrawnBeyond);
        var uses = UsesOf(bounds, visual.Material, visual.Object.Layer, range, visual.CastsShadow);
        if (uses.IsSeen || uses.Casts)
            AddMesh(store.BufferOf(mesh), visual.Transform.WorldMatrix, visual.Material, bounds, uses,
                visual.CastsShadow);
    }

    private void CollectBillboard(Visual visual)
    {
        rehearsal.IncludeBillboards(visual.Material);
        if (visual is ParticleEmitter { Particles.Length: 0 } or SpriteVisual { Colour.A: <= 0 })
            return;

        var bounds = visual.Bounds;
        var range = (visual.DrawDistance, visual.DrawnBeyond);
        if (!UsesOf(bounds, visual.Material, visual.Object.Layer, range, castsShadow: false).IsSeen)
            return;

        var item = visual is ParticleEmitter emitter
            ? billboards.ItemFor(emitter, view)
            : billboards.ItemFor((SpriteVisual)visual, view);
        seeThrough.Add(item, -Vector3.Distance(view.Position, bounds.Centre));
    }

    private (bool IsSeen, bool Casts) UsesOf(
        Bounds bounds, Material material, int layer, (float Reach, float Beyond) range, bool castsShadow)
    {
        var isSeen = view.Sees(bounds, layer, range.Reach, range.Beyond)
            && (material.FogAmount < 1 || view.DistanceTo(bounds) < fogEnd);
        var casts = hasShadows && castsShadow && material.Blend == BlendMode.Opaque
            && view.Shows(layer) && shadows.Needs(bounds, view);
        return (isSeen, casts);
    }

    private void AddMesh(
        VertexBuffer buffer, in Matrix4x4 model, Material material, Bounds bounds,
        (bool IsSeen, bool Casts) uses, bool isCaster)
    {
        var item = new DrawItem
        {
            Buffer = buffer,
            Count = buffer.IndexCount,
            Model = model,
            Material = material,
            Texture = material.MainTexture,
            IsBlended = material.Blend != BlendMode.Opaque,
            IsDoubleSided = material.IsDoubleSided,
        };
        if (uses.Casts)
            shadows.Add(item);
        if (!uses.IsSeen)
            return;

        // What casts no shadow is mostly ground: last among the solids, since all else hides parts of it, and first
        // among the see-through. Of two such things the smaller lies on the larger.
        item.Features = FeaturesOf(material, bounds);
        var distance = Vector3.Distance(view.Position, bounds.Centre);
        var radius = bounds.Extents.Length();
        if (item.IsBlended)
            seeThrough.Add(item, -distance - radius - (material.IsDecal ? Last : 0));
        else
            solid.Add(item, distance + radius + (isCaster ? 0 : Last));
    }

    private SurfaceFeatures FeaturesOf(Material material, Bounds bounds)
    {
        var features = SurfacePainter.FeaturesOf(material);
        if (material.IsUnlit)
            return features;

        if (hasShadows && shadows.Covers(bounds))
            features |= SurfaceFeatures.Shadowed;
        if (lamps.Reaches(bounds))
            features |= SurfaceFeatures.Lamps;
        return features;
    }
}
