/*
 * Builds the benches for saving meshes, layering textures, reflecting surroundings and shaping
 * terrain. Each method returns a root that Build places in the yard. Components on a bench work
 * together through shared instances, such as one chrome material or one terrain, so replacing an
 * instance means replacing it wherever it is handed over. The textures and the hill are computed
 * from small formulas, not loaded.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Capture;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Terrains;
using static Kerbjumper.Content.Demos.ToolStock;

namespace Kerbjumper.Content.Demos;

public static partial class ToolsDemo
{
    /// <summary>
    /// Half of this is the hill's middle sample, found by whole-number division, so an odd count
    /// would put the peak off centre.
    /// </summary>
    private const int HillSamples = 16;
    private const int EaselPixels = 128;

    private static SceneObject Export()
    {
        var car = Template.Copy(Assets.Load<SceneObject>("ShowBus/car1")!).At(Vector3.Zero, Vectors.Up * 140);
        car.Name = "Car";
        return new SceneObject("Export")
            .Holding(car.With(new SaveMesh(), new TriangleCounter { includeChildrend = true }));
    }

    private static SceneObject Compositing()
    {
        // The bounds are given in reverse so that brightness falls with distance: 1 at 0.34 from
        // the centre, 0.5 at 0.35 and 0 at 0.36. That narrow band softens the disc's edge.
        var disc = Texture.Paint("Disc", EaselPixels, EaselPixels, (u, v) =>
            Colour.White.Shaded(Scalar.InverseLerp(0.36f, 0.34f, Vector2.Distance(new(u, v), new(0.5f)))));
        // The value depends on u + v, so the stripes run diagonally and repeat every 0.25. A sum
        // of 0.3 gives 1.2 % 1 = 0.2, which is white, and 0.4 gives 0.6, which is shaded to 0.7.
        var stripes = Texture.Paint("Stripes", EaselPixels, EaselPixels, (u, v) =>
            Colour.White.Shaded((u + v) * 4 % 1 < 0.5f ? 1 : 0.7f));
        var easel = new CompositeEasel();
        // The layers are set before the easel's first frame, which renders because there is no
        // output texture yet. After that, a change to them shows only once map.Changed is true.
        easel.map.Layers =
        [
            new CompositeMapLayer { Mul = Palette.Blue },
            new CompositeMapLayer(disc) { Mul = Palette.Amber },
            new CompositeMapLayer { Map = stripes, LayerOperation = eLayerOperation.Multiply },
        ];
        var sheet = Models.Show("Easel", Mesh.Quad, new Material("Sheet") { IsUnlit = true, IsDoubleSided = true })
            .At(Vectors.Up * 2.6f, Vectors.Right * 20);
        sheet.Transform.LocalScale = new Vector3(5);
        return new SceneObject("Compositing").Holding(sheet.With(easel));
    }

    private static SceneObject Mirror()
    {
        var chrome = new Material("Chrome") { Gloss = 1 };
        var ball = Models.Show("Ball", Models.Bake(kit => kit.Paint(Palette.Raised).Sphere(2, 24, 16).Smooth()), chrome)
            .At(Vectors.Up * 2.2f);
        // The ball wears the same chrome instance that is listed as a target, so a reflection
        // written to the material shows on the ball. The camera sits on the ball but is disabled,
        // which leaves the view to the yard's camera. Materials and property names are parallel
        // lists of one entry.
        var reflections = new RenderSkyboxCubemap
        {
            renderCamera = ball.Add(new Camera { Enabled = false }),
            targetMaterials = [chrome],
            targetProprotyNames = [Material.ReflectionProperty],
        };
        var hoop = Models.Show("Hoop", Models.Bake(kit => kit.Paint(Palette.Red).Torus(3, 0.2f, 24)))
            .At(Vectors.Up * 0.2f).With(new Wireframe());
        return new SceneObject("Mirror").With(reflections).Holding(ball, hoop);
    }

    private static SceneObject Landscaping()
    {
        var plants = Flora.Skins[0];
        var terrain = new Terrain
        {
            Size = new Vector3(8, 4, 8),
            Surfaces = [GroundTextures.Turf(Environments.All[0].Turf)],
            TreePrototypes = [Models.Show("Tree", plants.Trees[0].Near), Models.Show("Bush", plants.Bushes[0].Near)],
            Trees = [new(1, new(0.8f, 0, 0.15f), 0, 0.6f, 0.6f), new(0, new(0.15f, 0, 0.8f), 40, 0.5f, 0.5f)],
            Details = [new(Models.Show("Flower", plants.Flowers[0].Near), null)],
        };
        // At the middle sample (8, 8) the distance is 0 and the height is 0.51. Seven samples away
        // the second term reaches 0, which leaves the base of 0.01.
        terrain.Shape(HillSamples, (x, z) =>
            0.01f + Scalar.SmoothStep(0.5f, 0, Vector2.Distance(new(x, z), new(HillSamples / 2)) / 7));
        // The terrain extends from its corner, so half its size of 8 is taken off x and z to
        // centre it on the bench. The Ground layer is the one that the marker's SetGroundPosition
        // looks for.
        var hill = new SceneObject("Hill") { Layer = SRLayers.Ground.index }.At(new Vector3(-4, 0, -4))
            .With(terrain, new SetTerrain(), new TerrainDataViewer { targetTerrain = terrain });

        var marker = Placed("Cone", "Marker", -1, 2, -1.5f);
        marker.Add(
            new SetGroundPosition { groundLayer = SRLayerMask.Ground, groundDetectOffset = 5, setUpDirection = true });
        hill.Add(new TerrainPlaneSetter { targetTerrain = terrain, testTransform = marker.Transform }).FreshUnit();
        return new SceneObject("Terrain").Holding(hill, marker);
    }
}
