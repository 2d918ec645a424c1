using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Paints gradient, sun, stars and drifting clouds wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(GpuStore store)
{
    private const int StarCount = 520;
    private const int CloudsAtFullCover = 60;

    /// <summary>Radians a second.</summary>
    private const float CloudDrift = 0.004f;

    /// <summary>Turning by this again and again spreads any number of things evenly round the sky.</summary>
    private const float GoldenAngle = 2.39996f;

    private readonly ShaderProgram gradient = new("cover", "sky");
    private readonly ShaderProgram flat = new("flat", "flat");
    private readonly ScreenCover cover = new();
    private readonly QuadList quads = new();

    public void Draw(in View view, Atmosphere air, Light? sun)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
        var lens = Matrix4x4.CreateScale(halfHeight * view.Aspect, halfHeight, 1);
        var pictureToWorld = lens * Matrix4x4.CreateFromQuaternion(view.Rotation);
        gradient.Use();
        gradient.Set("model", pictureToWorld);
        gradient.Set("tint", sun?.Colour.WithAlpha(float.DegreesToRadians(air.SunSize / 2)) ?? Colour.Clear);
        cover.Draw();

        if (air.Stars > 0)
            AddStars(view, air.Stars);
        var starCorners = quads.Count;
        AddClouds(view, air);
        var allCorners = quads.Count;
        quads.Upload();

        // Directions have no place, so the view only turns them; their depth ahead becomes the divisor.
        Matrix4x4.Invert(pictureToWorld, out var toClip);
        toClip = Matrix4x4.Transpose(toClip);
        toClip.W = toClip.Z;
        flat.Use();
        flat.Set("model", Matrix4x4.Transpose(toClip));
        Gl.SetBlended(true);
        DrawQuads(SoftDisc.Texture, 0, starCorners);
        DrawQuads(CloudPictures.Sheet, starCorners, allCorners - starCorners);
    }

    /// <summary>A fixed number from 0 to 1 for each thing and each of its traits.</summary>
    private static float Trait(int thing, int trait)
    {
        var scrambled = MathF.Sin(thing * 12.9898f + trait * 78.233f) * 4375.85f;
        return scrambled - MathF.Floor(scrambled);
    }

    private static Vector3 Direction(float bearing, float elevation) =>
        Quaternion.CreateFromYawPitchRoll(bearing, -elevation, 0).Rotate(Vectors.Forward);

    private void AddStars(in View view, float brightness)
    {
        for (var star = 0; star < StarCount; star++)
        {
            var height = 0.04f + 0.95f * Trait(star, 0);
            var size = 0.0022f + 0.0036f * MathF.Pow(Trait(star, 1), 4);
            var twinkle = 0.8f + 0.2f * MathF.Sin(Clock.Time * (1 + 2 * Trait(star, 2)) + star);
            var colour = new Colour(0.9f, 0.95f, 1, brightness * twinkle * MathF.Min(1, height * 5));
            Add(view, Direction(star * GoldenAngle, MathF.Asin(height)), new Vector2(size), colour, null);
        }
    }

    private void AddClouds(in View view, Atmosphere air)
    {
        // From the horizon upwards: low ones are far away, so they are smaller, paler and lie behind.
        var count = (int)(CloudsAtFullCover * Scalar.Clamp01(air.CloudCover));
        for (var cloud = 0; cloud < count; cloud++)
        {
            var nearness = (cloud + 0.5f) / count;
            var elevation = 0.07f + 0.46f * nearness * nearness;
            var width = (0.07f + 0.11f * nearness) * (0.75f + 0.6f * Trait(cloud, 0));
            var bearing = cloud * GoldenAngle + Trait(cloud, 1) * 0.3f + Clock.Time * CloudDrift * (1 + nearness);
            var colour = air.CloudColour.WithAlpha(air.CloudColour.A * MathF.Min(1, 0.55f + nearness));
            var size = new Vector2(width, width / CloudPictures.Aspect);
            Add(view, Direction(bearing, elevation), size, colour, CloudPictures.Part(cloud));
        }
    }

    private void Add(in View view, Vector3 direction, Vector2 halfSize, Colour colour, Rect? part)
    {
        // Parallel to the picture but level with the horizon, so that clouds do not lean towards its corners.
        var turn = Rotations.Facing(view.Forward);
        if (Vector3.Dot(direction, view.Forward) > 0)
            quads.Add(direction, turn.Rotate(new(halfSize.X, 0, 0)), turn.Rotate(new(0, halfSize.Y, 0)), colour, part);
    }

    private void DrawQuads(Texture texture, int first, int count)
    {
        if (count == 0)
            return;

        store.Bind(ShaderProgram.PictureUnit, texture, Sampling.Sharp);
        quads.Buffer.Draw(first, count);
    }
}
