using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>Things that stop a car. Each is long in its own z, and a row of blocks lines itself up.</summary>
internal static class Barriers
{
    /// <summary>Metres left between blocks in a row, and between containers.</summary>
    private const float BlockGap = 0.2f;

    private const float ContainerGap = 0.5f;

    /// <summary>Metres between the middles of parked cars, nose to tail and side by side.</summary>
    private const float NoseToTail = 7;

    private const float SideBySide = 4.6f;

    /// <summary>The box that a parked car stops a car with.</summary>
    private static readonly Vector3 ParkedCarSize = new(1.9f, 1.7f, 4.2f);

    public static void Blocks(Site site)
    {
        var size = PropModels.BlockSize;
        var (first, last) = (site.SpotAt(0), site.SpotAt(1));
        var along = float.RadiansToDegrees(MathF.Atan2(last.X - first.X, last.Distance - first.Distance));
        foreach (var spot in site.Spots(size.Z + BlockGap))
            Place(site, Models.Show("Block", PropModels.Block), size, spot with { Turn = spot.Turn + along });
    }

    public static void Parked(Site site)
    {
        var kinds = Enum.GetValues<RoadCarKind>();
        foreach (var (number, spot) in site.Spots(site.SpotAt(0).Turn == 0 ? NoseToTail : SideBySide).Index())
        {
            var looks = site.Seed + number;
            var car = RoadCars.ParkedModel(kinds[looks % kinds.Length], RoadCars.Paints[looks % RoadCars.Paints.Count]);
            Place(site, car, ParkedCarSize, spot);
        }
    }

    public static void Container(Site site)
    {
        Colour[] paints = [Paints.Blue, Paints.Orange, Paints.Red, Paints.Green.Shaded(0.75f)];
        foreach (var (number, spot) in site.Spots(PropModels.ContainerSize.Z + ContainerGap).Index())
        {
            var model = PropModels.Container(paints[(site.Seed + number) % paints.Length]);
            Place(site, Models.Show("Container", model), PropModels.ContainerSize, spot);
        }
    }

    /// <summary>Makes a model that stands on its origin static, and gives it a box to collide with.</summary>
    public static SceneObject Solid(SceneObject model, Vector3 size)
    {
        StaticBatch.Combine(model);
        return model.With(new BoxCollider { Size = size, Centre = Vectors.Up * size.Y / 2 });
    }

    private static void Place(Site site, SceneObject model, Vector3 size, Spot spot)
    {
        site.Put(Solid(model, size), spot);
        var turn = Rotations.Yaw(spot.Turn);
        var footprint =
            Vector3.Abs(turn.Rotate(Vectors.Right * size.X)) + Vector3.Abs(turn.Rotate(Vectors.Forward * size.Z));
        site.Block(spot.Moved(ahead: -footprint.Z / 2), footprint.Z, footprint.X);
    }
}
