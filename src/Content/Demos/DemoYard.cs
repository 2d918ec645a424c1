/*
 * Assembles ground, camera and sun under one object, which the calling scene adds as a whole. Only
 * the camera's place and angles differ between callers; the ground and the light are the same for
 * each.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>A paved yard under the open sky, with a sun and a camera, for showing models off.</summary>
internal static class DemoYard
{
    private const float Extent = 900;
    private const float SlabSize = 4.5f;

    public static SceneObject Build(Vector3 cameraPlace, Vector3 cameraAngles)
    {
        // The two comparisons agree in opposite quarters, which gives a chequer of two by two
        // slabs. One repeat thus covers two slabs each way, hence the doubled SlabSize below.
        var slabs = Texture.Paint("Slabs", 64, 64, (u, v) => Colour.Hex(u < 0.5f == v < 0.5f ? 0xB9B5ACu : 0xAEAAA2u));
        var kit = new MeshBuilder();
        kit.Plate(Outlines.Rectangle(Extent, Extent)).Mapped(Projections.Box(SlabSize * 2));
        // The collider is 2 high and centred one unit down, so its top face is level with the
        // visible plate.
        var ground = kit.ToObject("Ground", new Material("Slabs") { MainTexture = slabs })
            .With(new BoxCollider { Size = new Vector3(Extent, 2, Extent), Centre = Vectors.Down });
        ground.Layer = SRLayers.Ground.index;
        ground.Require<MeshVisual>().CastsShadow = false;

        return new SceneObject("Yard").Holding(
            ground,
            new SceneObject("Camera") { Tag = Camera.MainTag }.At(cameraPlace, cameraAngles)
                .With(new Camera { FieldOfView = 40 }, new Atmosphere { ShadowDistance = 35 }),
            new SceneObject("Sun").At(Vector3.Zero, new Vector3(48, 215, 0))
                .With(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFF0CF) }));
    }
}
