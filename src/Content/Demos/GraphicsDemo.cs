/*
 * Lays out a gallery for judging the renderer: materials in front, sprays behind them, a ring of
 * trees beyond and a tiled lawn beneath. Both scenes go through the same Build, which takes the
 * atmosphere, sun colour and sun strength, so any change to the layout shows by day and by night.
 * BuildNight supplies darker values and then adds two local lights.
 */
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// The scenes "GraphicsDemo" and "GraphicsDemoNight": every kind of surface, light and spray side by side.
/// </summary>
public static class GraphicsDemo
{
    private const int TreeCount = 260;

    public static void Register()
    {
        DemoScenes.Register("GraphicsDemo", scene => Build(scene, new Atmosphere(), Colour.Hex(0xFFF0CF), 1));
        DemoScenes.Register("GraphicsDemoNight", BuildNight);
    }

    private static void BuildNight(Scene scene)
    {
        var night = new Atmosphere
        {
            Zenith = Colour.Hex(0x060B24),
            Horizon = Colour.Hex(0x23305E),
            SkyLight = Colour.Hex(0x39456E),
            GroundLight = Colour.Hex(0x202338),
            CloudColour = Colour.Hex(0x39456E, 0.7f),
            CloudCover = 0.25f,
            Stars = 1,
        };
        // The sun stays in place but falls from 1 to 0.12, so that the lamp and the beam added
        // next stand out.
        Build(scene, night, Colour.Hex(0xB8CCFF), 0.12f);
        scene.Add(
            new SceneObject("Lamp").At(new(-6, 2, 5))
                .With(new Light { Colour = Colour.Hex(0xFF8A3C), Intensity = 1.6f }),
            new SceneObject("Beam").At(new(4, 8, 4), new(80, 0, 0))
                .With(new Projector { Range = 20, Intensity = 1.4f }));
    }

    private static void Build(Scene scene, Atmosphere air, Colour sunColour, float sunIntensity) => scene.Add(
        new SceneObject("Camera").At(new(0, 4, -9), new(6, 0, 0)).With(new Camera(), air, new LensFlare()),
        new SceneObject("Sun").At(Vector3.Zero, new(42, 65, 0))
            .With(new Light { Kind = LightKind.Sun, Colour = sunColour, Intensity = sunIntensity }),
        Ground(),
        Wood(),
        new SceneObject("Surfaces").Holding(Surfaces()),
        new SceneObject("Sprays").Holding(SprayRow()));

    private static SceneObject Ground()
    {
        // The shade depends on whether u and v lie in the same half. At 0.2 and 0.7 they differ,
        // which gives the darker green; at 0.2 and 0.3 they agree, which gives the lighter one.
        var checks = Texture.Paint("Checks", 64, 64, (u, v) =>
            Colour.Hex(u < 0.5f == v < 0.5f ? 0x6DB544u : 0x64AA3Fu));
        // One hundred repeats across a scale of 800 make each repeat 8 wide and each check 4.
        var material = new Material("Lawn") { MainTexture = checks, Tiling = new Vector2(100) };
        // The quad is turned 90 degrees to lie flat, and casts no shadow as nothing lies below it.
        var ground = new SceneObject("Ground").At(Vector3.Zero, new(90, 0, 0))
            .With(new MeshVisual { Mesh = Mesh.Quad, Material = material, CastsShadow = false });
        ground.Transform.LocalScale = new Vector3(800);
        return ground;
    }

    private static SceneObject Wood()
    {
        var tree = new MeshBuilder();
        tree.Paint(Colour.Hex(0x7A5230)).Cylinder(0.3f, 2, 6).Standing();
        tree.Sphere(1.8f, 9, 6).Roughened(0.25f, 1).At(0, 3.2f, 0).Flat()
            .Painted(Colour.Hex(0x2F7D36), Colour.Hex(0x7CC84A));
        // One mesh serves all the trees, which differ only in where they stand.
        var mesh = tree.ToMesh("Tree");

        // Each tree turns 137.5 degrees on from the last and stands 0.7 further out, from 18 to
        // 199.3, which fills the ring evenly and leaves the exhibits clear.
        var wood = new SceneObject("Wood").Holding(Enumerable.Range(0, TreeCount).Select(index =>
            Models.Show("Tree", mesh).At(Rotations.Yaw(index * 137.5f).Rotate(new(0, 0, 18 + index * 0.7f)))));
        // Comes last, because the trees must be in place under the wood before they are combined.
        StaticBatch.Combine(wood);
        return wood;
    }

    private static IEnumerable<SceneObject> Surfaces()
    {
        var builder = new MeshBuilder().Paint(Colour.Hex(0xF0503C));
        builder.Box(1.8f, 1, 1.8f, 0.15f).Standing();
        builder.Sphere(0.8f, 16, 10).At(0, 1.75f, 0);
        var mesh = builder.ToMesh("Ball on a plinth");
        // Made here for the additive, unlit case, beside the four shared finishes.
        var halo = new Material("Halo") { Blend = BlendMode.Additive, IsUnlit = true };
        Material[] materials = [Finishes.Matt, Finishes.Glossy, Finishes.Glass, Finishes.Glowing, halo];
        // Five exhibits run from -6.8 to 6.8 in steps of 3.4. Adding a material means changing the
        // offset to keep the row centred.
        return materials.Select((material, index) =>
            Models.Show(material.Name, mesh, material).At(new(index * 3.4f - 6.8f, 0, 2), new(0, 25, 0)));
    }

    private static IEnumerable<SceneObject> SprayRow()
    {
        ParticleEmitter[] sprays =
        [
            Sprays.Smoke(), Sprays.Fire(), Sprays.Sparks(), Sprays.Debris(Colour.Hex(0xB9834A)), Sprays.Confetti(),
            Sprays.Sparkle(), Sprays.Splash(), Sprays.Fireworks(),
        ];
        // This is an iterator, so the settings below are applied only as the caller walks through
        // the sprays.
        foreach (var (index, spray) in sprays.Index())
        {
            // Looping keeps short bursts on show instead of ending after one play. It is set
            // before the spray joins its object, so that it is in force when play starts.
            spray.PlayOnEnable = spray.Loop = true;
            spray.Duration = 2;
            // Eight sprays at a pitch of 4 run from -14 to 14, centred on the camera.
            yield return new SceneObject(spray.Material.Name).At(new(index * 4 - 14, 1, 11)).With(spray);
        }
    }
}
