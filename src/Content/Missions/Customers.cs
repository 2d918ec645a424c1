using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Levels;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Missions;

/// <summary>
/// The customer of a delivery round, who stands to the right of a bay, and the arrow that leads there.
/// </summary>
public static class Customers
{
    public static readonly Vector2 BaySize = new(5.6f, 10);

    private const int Figures = 4;
    private const int Skins = 12;

    /// <summary>Metres within which a customer notices the car, and beyond which a served one leaves.</summary>
    private const float NoticeRange = 22;

    private const float MetresPerUnit = 0.0125f;

    private static readonly Vector3 StandingPlace = new(3.9f, 0, -0.6f);

    public static SceneObject Build()
    {
        var bay = Bays.Easy(BaySize);
        var people = Enumerable.Range(1, Figures).Select(Person).ToArray();
        var hands = new SceneObject("Hands").At(StandingPlace + new Vector3(-0.5f, 1.1f, 0));
        var wish = Ui.Picture("Wish").Place(Anchor.Centre, 0, 20);
        var sparkle = hands.Add(Sprays.Sparkle());
        var goods = Enumerable.Range(1, Goods.Names.Length).Select(Goods.Picture).ToArray();

        // A wish shows in mid-drive; its picture is drawn now, while the level loads, so that the drive does not stall.
        foreach (var picture in goods)
            _ = picture.Texture.Pixels;
        return new SceneObject(SellLevelMission.CustomerTemplate) { Layer = SRLayers.Trigger.index }
            .With(
                new SphereCollider { Radius = NoticeRange, IsTrigger = true },
                new SellGoodMission
                {
                    geteffect = sparkle,
                    peopleList = people,
                    getTarget = hands.Transform,
                    skins = [.. Enumerable.Range(0, Skins).Select(seed => Looks.Bystander(seed).ToTexture())],
                    flist = [.. goods],
                    happyFaceSprite = MissionContent.Art("happy"),
                    sadFaceSprite = MissionContent.Art("sad"),
                    peopleThink = wish.Require<Image>(),
                    parkTriger = bay.Require<BayLights>().easy!,
                })
            .Holding(people)
            .Holding(bay, hands, Bubble(wish));
    }

    public static SceneObject Arrow()
    {
        var outline = Outlines.Of(
            (0, 1), (-0.75f, 0.05f), (-0.3f, 0.05f), (-0.3f, -0.8f), (0.3f, -0.8f), (0.3f, 0.05f), (0.75f, 0.05f));
        var mesh = Models.Bake(kit => kit.Paint(Paints.Orange).ExtrudePlan(outline, 0.24f, 0.05f).Scaled(0.75f));
        var model = Models.Show("Model", mesh, Finishes.Glossy);
        model.Require<MeshVisual>().CastsShadow = false;

        // Above the chase camera's view of the road, and tilted up to show its face.
        return new SceneObject(CargoLoader.ArrowTemplate)
            .With(new MissionArrow())
            .Holding(model.At(Vectors.Up * 5.4f, new Vector3(-48, 0, 0)));
    }

    private static SceneObject Person(int seed) => People.Figures.Build("Customer", Looks.Bystander(seed), Moves.Wave)
        .At(StandingPlace, new Vector3(0, -140, 0))
        .Inactive();

    private static SceneObject Bubble(SceneObject wish)
    {
        var bubble = Ui.Group("Thought").With(new Canvas { IsInWorld = true }, new FaceCamera())
            .Holding(Ui.Picture("Cloud", MissionContent.Art("thought")).Sized(180, 200).Holding(wish));
        bubble.Transform.LocalScale = new Vector3(MetresPerUnit);
        return new SceneObject("Above").At(StandingPlace + Vectors.Up * 3.5f).Holding(bubble);
    }
}
