/*
 * Gathers the quads of all emitters and sprites in one shared list. Each ItemFor notes the list's
 * count, adds its quads and returns an item that covers just the range added. The items only point
 * into the shared buffer, so Upload belongs after the last ItemFor and before they are drawn.
 */
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Turns particle emitters and sprites into draw items.</summary>
internal sealed class Billboards
{
    /// <summary>A speck fades away as it grows to this share of its distance: it would only blind the camera.</summary>
    private const float LargestApparentSize = 0.7f;

    private static readonly Material Covering = new() { IsUnlit = true, Blend = BlendMode.Transparent };
    private static readonly Material Glowing = new() { IsUnlit = true, Blend = BlendMode.Additive };

    private readonly QuadList quads = new();

    public DrawItem ItemFor(ParticleEmitter emitter, in View view)
    {
        var first = quads.Count;
        foreach (ref readonly var particle in emitter.Particles)
            AddParticle(emitter, particle, view);
        return ItemFrom(first, emitter.Material, emitter.Material.MainTexture ?? SoftDisc.Texture);
    }

    public DrawItem ItemFor(SpriteVisual sprite, in View view)
    {
        var first = quads.Count;
        var transform = sprite.Transform;
        var turn = sprite.FacesCamera ? view.Rotation : transform.Rotation;
        var half = sprite.Size * transform.WorldScale.XY() / 2;
        quads.Add(transform.Position, turn.Rotate(new(half.X, 0, 0)), turn.Rotate(new(0, half.Y, 0)), sprite.Colour);
        return ItemFrom(first, sprite.IsAdditive ? Glowing : Covering, sprite.Sprite?.Texture ?? SoftDisc.Texture);
    }

    public void Upload() => quads.Upload();

    private void AddParticle(ParticleEmitter emitter, in Particle particle, in View view)
    {
        var size = emitter.SizeOf(particle);
        var colour = emitter.ColourOf(particle);
        // The lower bound on distance avoids dividing by zero for a particle right at the camera.
        var apparentSize = size / MathF.Max(Vector3.Distance(particle.Position, view.Position), 1e-3f);
        // Opaque up to half the largest apparent size, then falling evenly: 0.35 gives 1, 0.525
        // gives 0.5, and 0.7 or more gives 0 and adds no quad.
        var fade = Scalar.Clamp01(2 * (1 - apparentSize / LargestApparentSize));
        if (fade <= 0)
            return;

        var (sin, cos) = MathF.SinCos(particle.Angle);
        var along = new Vector2(cos, sin);
        var length = size;
        // Velocity as the camera sees it, without depth. A particle flying straight at the camera
        // has no streak and keeps its own angle.
        var streak = view.Rotation.Inverted().Rotate(particle.Velocity).XY() * emitter.Stretch;
        if (streak != Vector2.Zero)
        {
            along = streak.Normalised();
            // Only the length grows: size 0.2 with a streak of 0.3 gives a quad 0.5 long and still
            // 0.2 wide.
            length += streak.Length();
        }

        var right = view.Rotation.Rotate(new Vector3(along, 0) * (length / 2));
        var up = view.Rotation.Rotate(new Vector3(-along.Y, along.X, 0) * (size / 2));
        quads.Add(particle.Position, right, up, colour.WithAlpha(colour.A * fade));
    }

    /// <summary>
    /// The quads are already in world space, hence the identity model. The count is zero when every
    /// particle has faded out.
    /// </summary>
    private DrawItem ItemFrom(int first, Material material, Texture texture) => new()
    {
        Buffer = quads.Buffer,
        First = first,
        Count = quads.Count - first,
        Model = Matrix4x4.Identity,
        Material = material,
        Texture = texture,
        Features = SurfaceFeatures.Textured | (material.IsUnlit ? SurfaceFeatures.Unlit : SurfaceFeatures.None),
        IsBlended = true,
        IsDoubleSided = true,
    };
}
