/*
 * Provides the surroundings and screen parts that the free-roam scenes put around their own
 * vehicle or walker. Yard extends the demo yard with a wide lawn, trees, landmarks and solid
 * containers, ChaseCamera aims a camera rig at a given object, and Keys draws a help card on its
 * own canvas. Each returns a new object that the caller must add to its scene.
 */
using Kerbjumper.Content.Ingame;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// What the free-roam scenes share: a yard among trees and landmarks, a chase camera, and a card of keys.
/// </summary>
internal static class Playground
{
    private const int Trees = 70;
    private const float RowHeight = 46;

    public static SceneObject Yard()
    {
        var yard = DemoYard.Build(Vector3.Zero, Vector3.Zero);
        // The yard brings its own camera, which would compete with the chase camera. The yard must
        // contain one, or this line throws.
        yard.GetBelow<Camera>()!.Enabled = false;
        var kit = new MeshBuilder();
        // A flat ring from 48 out to 440, leaving the middle to the yard itself.
        kit.Paint(Colour.Hex(0x6DBB45)).Lathe(Outlines.Of((440, 0.04f), (48, 0.04f)), 32).TwoSided();
        var lawn = kit.ToObject("Lawn");
        lawn.Require<MeshVisual>().CastsShadow = false;
        // Turning 137.5 degrees per tree while moving outwards spreads the trees evenly without
        // chance, so the scene looks the same each time. Distances run from 53 to 94.4, all
        // outside the lawn's inner edge.
        var trees = Enumerable.Range(0, Trees).Select(number =>
            Models.Show("Tree", Flora.Skins[0].Trees[number % Flora.Skins[0].Trees.Length].Near)
                .At(Rotations.Yaw(number * 137.5f).Rotate(Vectors.Forward * (53 + number * 0.6f))));
        return yard.Holding(trees).Holding(
            lawn,
            Models.Show("Windmill", Models.Bake(Landmarks.Windmill)).At(new(-50, 0, 120), new(0, 160, 0)),
            Models.Show("Barn", Models.Bake(Landmarks.Barn)).At(new(55, 0, 115), new(0, 200, 0)),
            Container(Paints.Blue).At(new(-13, 0, 20), new(0, 25, 0)),
            Container(Paints.Orange).At(new(16, 0, 28), new(0, -50, 0)));
    }

    public static SceneObject ChaseCamera(SceneObject target, float distance, float height)
    {
        var follow = CameraRig.Build();
        follow.target = target.Transform;
        // Works on a copy, so that the changes below do not reach the Cam1 preset.
        follow.nowFollowData = follow.ReturnCamera(CameraPresets.Cam1)!.Copy();
        follow.nowFollowData.distance = distance;
        follow.nowFollowData.positionOffset = Vectors.Up * height;
        follow.nowFollowData.useJumpRoateEffect = false;
        return follow.Object;
    }

    /// <summary>Each row is its keys, with blanks between them, and what they do.</summary>
    public static SceneObject Keys(string title, params (string Keys, string Deed)[] rows)
    {
        // The card grows with its rows: five rows make it 306 high.
        var card = Ui.Panel("Keys").Place(Anchor.TopLeft, 16, -76, 350, 76 + RowHeight * rows.Length)
            .Holding(Ui.Heading("Title", title, 28).Aligned(Anchor.Left).Place(Anchor.TopLeft, 20, -14, 310, 40));
        foreach (var (row, (keys, deed)) in rows.Index())
        {
            // Rows start at -62 and step down by 46, and each begins again at the left margin.
            var (x, y) = (20f, -62 - RowHeight * row);
            foreach (var cap in keys.Split(' ').Select(key => Ui.KeyCap(key)))
            {
                card.Holding(cap.Place(Anchor.TopLeft, x, y));
                x += cap.Frame.Width + 6;
            }

            // The deeds share a fixed column at 122, so a row's key caps must fit in the 102
            // before it.
            card.Holding(Ui.Label("Deed", deed, 20).Aligned(Anchor.Left).Place(Anchor.TopLeft, 122, y, 216, 34));
        }

        return Ui.Canvas("Canvas", card);
    }

    /// <summary>
    /// The collider is raised by half its height, so that it stands on the origin as the model
    /// does.
    /// </summary>
    private static SceneObject Container(Colour colour) => Models.Show("Container", PropModels.Container(colour)).With(
        new BoxCollider { Size = PropModels.ContainerSize, Centre = Vectors.Up * PropModels.ContainerSize.Y / 2 });
}
