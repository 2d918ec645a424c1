using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>Things to drive through and over.</summary>
internal static class Smashables
{
    /// <summary>A car's scale before it is crushed; crushing leaves a little under half of its height.</summary>
    private const float IntactScale = 8;

    private const float CrushSeconds = 0.08f;
    private const float CarSeenWithin = 160;

    /// <summary>Props come loose when the player is this near, well before they are hit.</summary>
    private const float WakingReach = 16;

    /// <summary>Metres between props in a row along the road, and across it.</summary>
    private const float RowSpacingAlong = 5;

    private const float RowSpacingAcross = 1.6f;

    /// <summary>Metres between the crates or barrels of a stack.</summary>
    private const float StackGap = 0.12f;

    /// <summary>Metres between the middles of scrap cars side by side.</summary>
    private const float ScrapCarPitch = 2.6f;

    private static readonly RoadCarKind[] CarKinds =
        [RoadCarKind.Hatchback, RoadCarKind.Saloon, RoadCarKind.Taxi, RoadCarKind.Saloon];

    public static void Row(Site site, LooseProp kind)
    {
        var spots = site.Spots(site.To > site.From ? RowSpacingAlong : RowSpacingAcross);
        foreach (var spot in spots)
            Group(site, spot, [kind.Build()]);

        // A row across the road is hit in its middle; one along it is followed.
        foreach (var spot in site.To > site.From ? spots : [site.SpotAt(0.5f)])
            site.Attract(spot);
    }

    /// <summary>A pyramid of crates or barrels across the road.</summary>
    public static void Stack(Site site)
    {
        var kind = site.Entry.Choice("crates", "barrels") == "crates" ? LooseProp.Crate : LooseProp.Barrel;
        var rows = (int)site.Entry.Size("rows", 3);
        var pitch = kind.Size.X + StackGap;
        Group(site, site.Spot,
            Triangle(rows, (across, row) => kind.Build().At(new(across * pitch, row * kind.Size.Y, 0))));
        site.Offer(site.Spot, kind.Size.Z, rows * pitch, runUp: 4);
    }

    public static void Pins(Site site)
    {
        const int rows = 4;
        const float pitch = 1.05f;
        var pins = Triangle(rows, (across, row) =>
            LooseProp.Pin.Build().At(new(across * pitch, 0, (rows - 1 - row) * pitch)));
        Group(site, site.Spot, pins);
        site.Offer(site.Spot, rows * pitch, rows * pitch);
    }

    /// <summary>A brick wall that bursts just ahead of the car, which then scatters its bricks.</summary>
    public static void Ruin(Site site)
    {
        var spot = site.Spot;
        var dust = Sprays.Debris(Paints.Brick, Paints.Concrete);
        dust.PlayOnEnable = true;
        var ruined = Models.Show("Ruin", PropModels.Wall(isBroken: true))
            .Holding(new SceneObject("Dust").At(Vectors.Up * 2).With(dust))
            .Holding(Triangle(3, (across, row) => LooseBrick().At(new(across * 1.5f, row * 0.7f + 0.02f, 0))));
        var wall = Models.Show("Wall", PropModels.Wall(isBroken: false));
        wall.Layer = SRLayers.Trigger.index;
        wall.With(
            new BoxCollider { Size = new(PropModels.WallWidth, 3, 3.4f), Centre = Vectors.Up * 1.9f, IsTrigger = true },
            new RelevanceRuin { reobj = ruined });
        site.Put(wall, spot);
        site.Put(ruined.Inactive(), spot);
        site.Offer(spot, 1, PropModels.WallWidth, runUp: 5);

        static SceneObject LooseBrick()
        {
            var brick = LooseProp.Brick.Build();
            brick.Require<RoadDyItem>().forceSleepBeforeCollisionPlayer = false;
            return brick;
        }
    }

    /// <summary>Cars parked across the road, side by side.</summary>
    public static void Cars(Site site)
    {
        var spots = site.Spots(ScrapCarPitch);
        foreach (var (number, spot) in spots.Index())
            site.Put(new SceneObject("Scrap Car")
                .Holding(Crushable(site.Seed + number)), spot with { Turn = spot.Turn + 90 });
        foreach (var spot in spots)
            site.Offer(spot.Moved(ahead: -1), 2, 4.4f, runUp: 0, runOut: 0);
    }

    /// <summary>Puts props, placed around the origin, on the road as one group.</summary>
    public static void Group(Site site, Spot spot, IEnumerable<SceneObject> props)
    {
        var group = TriggerVolume.Standing("Props", new Vector3(2 * WakingReach, 12, 2 * WakingReach)).Holding(props);
        group.Add<RoadDyItemGroupSet>().GetItems();
        site.Put(group, spot);
    }

    /// <summary>Row 0 is the longest; each piece gets its place in pitches from the middle of its row.</summary>
    private static IEnumerable<SceneObject> Triangle(int rows, Func<float, int, SceneObject> pieceAt) =>
        from row in Enumerable.Range(0, rows)
        from place in Enumerable.Range(0, rows - row)
        select pieceAt(place - (rows - row - 1) / 2f, row);

    /// <summary>
    /// The car is crushed along its own z axis, so it lies on its back and its parts are turned upright.
    /// </summary>
    private static SceneObject Crushable(int looks)
    {
        var (kind, paint) = (CarKinds[looks % CarKinds.Length], RoadCars.Paints[looks % RoadCars.Paints.Count]);
        var shards = Sprays.Debris(paint, Colour.Hex(0xBFE8FF));
        var item = new CarItem
        {
            normalState = Upright(RoadCars.Model(kind, paint)),
            breakState = Upright(RoadCars.Model(kind, paint, crushed: true)),
            par = shards,
            keepTime = CrushSeconds,
        };

        // The wreck is modelled flat already, so it is stretched to come out right when the car is squashed.
        item.breakState.Transform.LocalScale *= new Vector3(1, IntactScale / CarItem.CrushedScale, 1);
        item.breakState.Require<MeshVisual>().Enabled = false;
        item.normalState.Require<MeshVisual>().DrawDistance = CarSeenWithin;

        var car = new SceneObject("Car").At(Vector3.Zero, new Vector3(-90, 0, 0))
            .With(item, new HullCollider { Points = Hump(), IsClimbable = true })
            .Holding(item.normalState, item.breakState, Upright(new SceneObject("Shards").With(shards)));
        car.Transform.LocalScale = new Vector3(IntactScale);
        return car;

        static SceneObject Upright(SceneObject part)
        {
            part.Transform.LocalScale = new Vector3(1 / IntactScale);
            return part.At(Vector3.Zero, new Vector3(90, 0, 0));
        }
    }

    /// <summary>What wheels feel of a car: a mound with gentle sides.</summary>
    private static Vector3[] Hump() =>
    [
        .. Outlines.Rectangle(4.4f, 6).Select(corner => corner.WithZ(0) / IntactScale),
        .. Outlines.Rectangle(1.4f, 3).Select(corner => corner.WithZ(0.95f) / IntactScale),
    ];
}
