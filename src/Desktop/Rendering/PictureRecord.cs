using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Notes down what the renderer would read to draw a frame: cameras, lights, air, visuals and the overlay. Two frames
/// with the same notes show the same picture, so a still screen need not be drawn again.
/// </summary>
public sealed class PictureRecord
{
    /// <summary>
    /// Clouds drift and stars twinkle by the game's clock, and so stand still while it is paused. Their picture is
    /// renewed this often a second when nothing else moves: a cloud then moves less than half a pixel at a time.
    /// </summary>
    private const float SkyRenewalsPerSecond = 20;

    // Numbers are kept as their bits, so that they compare exactly.
    private List<int> numbers = [];
    private List<object?> things = [];
    private List<int> lastNumbers = [];
    private List<object?> lastThings = [];

    /// <summary>Notes the picture as it now stands, and says whether it differs from the last one noted.</summary>
    public bool Changed()
    {
        numbers.Clear();
        things.Clear();
        Note(Stage.Active);
        Note(Screen.Size);
        Note(Screen.Resolution ?? Vector2.Zero);
        NoteScenery(Scenery.Current);
        NoteOverlay(Overlay.Current);

        var changed = !CollectionsMarshal.AsSpan(numbers).SequenceEqual(CollectionsMarshal.AsSpan(lastNumbers))
            || !SameThings(CollectionsMarshal.AsSpan(things), CollectionsMarshal.AsSpan(lastThings));
        if (changed)
        {
            (numbers, lastNumbers) = (lastNumbers, numbers);
            (things, lastThings) = (lastThings, things);
        }

        // Holding on to a scene that has gone would keep it from the collector.
        things.Clear();

        return changed;
    }

    private static bool SameThings(ReadOnlySpan<object?> now, ReadOnlySpan<object?> before)
    {
        if (now.Length != before.Length)
            return false;

        for (var at = 0; at < now.Length; at++)
        {
            if (!ReferenceEquals(now[at], before[at]))
                return false;
        }

        return true;
    }

    private void NoteScenery(Scenery scenery)
    {
        // Behind an opaque overlay the scene may move as it likes.
        if (!Shows(scenery.Cameras))
            return;

        var air = scenery.Atmosphere;
        var skyMoves = air is { CloudCover: > 0 } or { Stars: > 0 };
        foreach (var camera in scenery.Cameras)
        {
            NoteCamera(camera);
            skyMoves &= camera.Clear == CameraClear.Sky;
        }

        if (air is not null)
            NoteAir(air, skyMoves);
        foreach (var light in scenery.Lights)
            NoteLight(light);

        Note(scenery.Chunks.Count);
        foreach (var chunk in scenery.Chunks)
            things.Add(chunk);
        foreach (var visual in scenery.Loose)
            NoteVisual(visual);
    }

    private static bool Shows(ReadOnlySpan<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || !Overlay.Current.Hides(camera.PixelRect))
                return true;
        }

        return false;
    }

    private void NoteCamera(Camera camera)
    {
        things.Add(camera);
        things.Add(camera.Target);
        Note(camera.Transform.WorldMatrix);
        Note(camera.FieldOfView);
        Note(camera.IsOrthographic ? camera.OrthographicSize : 0);
        Note(camera.NearClip);
        Note(camera.FarClip);
        Note(camera.Depth);
        Note(camera.CullingMask);
        Note((int)camera.Clear);
        Note(camera.Background);
        Note(camera.Viewport.Min);
        Note(camera.Viewport.Max);
        foreach (var distance in camera.LayerCullDistances)
            Note(distance);
    }

    private void NoteAir(Atmosphere air, bool skyMoves)
    {
        Note(air.Zenith);
        Note(air.Horizon);
        Note(air.SkyLight);
        Note(air.GroundLight);
        Note(air.FogStart);
        Note(air.FogEnd);
        Note(air.CloudCover);
        Note(air.CloudColour);
        Note(air.Stars);
        Note(air.SunSize);
        Note(air.ShadowDistance);
        if (skyMoves)
            Note(MathF.Floor(Clock.Time * SkyRenewalsPerSecond));
    }

    private void NoteLight(Light light)
    {
        things.Add(light);
        Note(light.Transform.WorldMatrix);
        Note((int)light.Kind);
        Note(light.Colour);
        Note(light.Intensity);
        Note(light.Range);
        Note(light.ShadowStrength);
        if (light is Projector beam)
            Note(beam.ConeAngle);
    }

    private void NoteVisual(Visual visual)
    {
        things.Add(visual);
        Note(visual.Transform.WorldMatrix);
        Note(visual.Object.Layer);
        Note(visual.DrawDistance);
        Note(visual.DrawnBeyond);
        NoteMaterial(visual.Material);
        switch (visual)
        {
            case MeshVisual mesh:
                things.Add(mesh.Mesh);
                Note(mesh.Mesh?.Version ?? 0);
                Note(mesh.CastsShadow ? 1 : 0);
                break;
            case SpriteVisual sprite:
                things.Add(sprite.Sprite);
                Note(sprite.Colour);
                Note(sprite.Size);
                Note((sprite.IsAdditive ? 1 : 0) + (sprite.FacesCamera ? 2 : 0));
                break;
            case ParticleEmitter { Particles.Length: > 0 }:
                // Particles move on every frame of game time.
                Note(Clock.Time);
                break;
        }
    }

    private void NoteMaterial(Material material)
    {
        things.Add(material);
        things.Add(material.MainTexture);
        things.Add(material.Reflection);
        Note(material.MainTexture?.Version ?? 0);
        Note(material.Colour);
        Note(material.Tiling);
        Note(material.Offset);
        Note(material.Scroll);
        Note(material.Emission);
        Note(material.Gloss);
        Note(material.FogAmount);
        Note((int)material.Blend);
        Note((material.IsUnlit ? 1 : 0) + (material.IsDoubleSided ? 2 : 0) + (material.IsDecal ? 4 : 0));
        if (material.Scroll != Vector2.Zero)
            Note(Clock.Time);
    }

    private void NoteOverlay(Overlay overlay)
    {
        foreach (var batch in overlay.Batches)
        {
            things.Add(batch.Texture);
            Note(batch.Texture?.Version ?? 0);
            Note(batch.Depth);
            Note(batch.Start);
            Note(batch.Count);
            Note(batch.Clip?.Min ?? -Vector2.One);
            Note(batch.Clip?.Max ?? -Vector2.One);
        }

        foreach (var vertex in overlay.Vertices)
        {
            Note(vertex.Position);
            Note(vertex.Uv);
            Note((int)vertex.Colour);
        }
    }

    private void Note(object? thing) => things.Add(thing);

    private void Note(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    private void Note(int number) => numbers.Add(number);

    private void Note(Vector2 pair)
    {
        Note(pair.X);
        Note(pair.Y);
    }

    private void Note(Colour colour)
    {
        Note(colour.R);
        Note(colour.G);
        Note(colour.B);
        Note(colour.A);
    }

    private void Note(in Matrix4x4 matrix)
    {
        Note(matrix.M11);
        Note(matrix.M12);
        Note(matrix.M13);
        Note(matrix.M21);
        Note(matrix.M22);
        Note(matrix.M23);
        Note(matrix.M31);
        Note(matrix.M32);
        Note(matrix.M33);
        Note(matrix.M41);
        Note(matrix.M42);
        Note(matrix.M43);
    }
}
