using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>Things that stop a car. Each is long in its own z, and a row of blocks lines itself up.</summary>
internal static class Barriers
{
    public static void Blocks(Site site)
    {
        var size = PropModels.BlockSize;
        var (first, last) = (site.SpotAt(0), site.SpotAt(1));
        var along = float.RadiansToDegrees(MathF.Atan2(last.X - first.X, last.Distance - first.Distance));
        foreach (var spot in site.Spots(size.Z + 0.2f))
            Place(site, Models.Show("Block", PropModels.Block), size, spot with { Turn = spot.Turn + along });
    }

    public static void Parked(Site site)
    {
        var kinds = Enum.GetValues<RoadCarKind>();
        foreach (var (number, spot) in site.Spots(site.SpotAt(0).Turn == 0 ? 7 : 4.6f).Index())
        {
            var looks = site.Seed + number;
            var car = RoadCars.Model(kinds[looks % kinds.Length], RoadCars.Paints[looks % RoadCars.Paints.Count]);
            Place(site, car, new Vector3(1.9f, 1.7f, 4.2f), spot);
        }
    }

    public static void Container(Site site)
    {
        Colour[] paints = [Paints.Blue, Paints.Orange, Paints.Red, Paints.Green.Shaded(0.75f)];
        foreach (var (number, spot) in site.Spots(PropModels.ContainerSize.Z + 0.5f).Index())
        {
            var model = PropModels.Container(paints[(site.Seed + number) % paints.Length]);
            Place(site, Models.Show("Container", model), PropModels.ContainerSize, spot);
        }
    }

    /// <summary>Gives a model that stands on its origin a box to collide with.</summary>
    public static SceneObject Solid(SceneObject model, Vector3 size)
    {
        model.Require<MeshVisual>().IsStatic = true;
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
