namespace Kerbjumper.Content.World;

/// <summary>
/// Scatters groves, bushes, flowers and boulders. Every skin plants the same spots with its own kinds.
/// </summary>
internal static class Planting
{
    private const float SquareMetresPerSpot = 46;
    private const float GroveSize = 21;
    private const float GroveThreshold = 0.55f;
    private const float SteepestSoil = 0.8f;

    /// <summary>Crowns keep this far from the verge, so that they never hang over the road.</summary>
    private const float TreeSetback = 3f;

    /// <summary>
    /// What a spot grows, by a roll from 0 to 1: in a grove a tree below the first share, or else a bush; outside one
    /// a bush, a boulder or flowers below each share in turn, or else nothing.
    /// </summary>
    private const float TreeShare = 0.72f;

    private const float BushShare = 0.1f;
    private const float BoulderShare = 0.2f;
    private const float FlowerShare = 0.5f;

    /// <summary>What a car hits of a tree: a post so wide and so high, in metres.</summary>
    private const float TrunkRadius = 0.7f;

    private const float TrunkHeight = 5;

    /// <summary>Plants stand a little into the ground, so that none floats on a slope.</summary>
    private const float PlantSink = 0.2f;

    /// <summary>Plants the field and the cliff top between two shoulders.</summary>
    public static void Sow(TileCanvas canvas, Shoulder near, Shoulder far)
    {
        if (!near.IsWild || !far.IsWild)
            return;
        for (var row = Shoulder.Verge; row < Shoulder.Rim; row++)
        {
            Sow(canvas, near, near.Points[row], far.Points[row], far.Points[row + 1]);
            Sow(canvas, near, near.Points[row], far.Points[row + 1], near.Points[row + 1]);
        }
    }

    private static void Sow(TileCanvas canvas, Shoulder shoulder, Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Vector3.Cross(b - a, c - a) / 2;
        if (area.Normalised().Y < SteepestSoil)
            return;

        var verge = shoulder.Points[Shoulder.Verge];
        var outwards = ((shoulder.Points[Shoulder.Rim] - verge) with { Y = 0 }).Normalised();
        var spots = (int)(area.Length() / SquareMetresPerSpot + canvas.Dice.NextSingle());
        for (var spot = 0; spot < spots; spot++)
        {
            var place = Vector3.Lerp(a, Vector3.Lerp(b, c, canvas.Between(0.1f, 0.9f)), canvas.Between(0.3f, 0.95f));
            Plant(canvas, place, Vector3.Dot(place - verge, outwards) > TreeSetback);
        }
    }

    private static void Plant(TileCanvas canvas, Vector3 place, bool hasHeadroom)
    {
        var isGrove = Grain.At(place.X / GroveSize, place.Z / GroveSize, seed: 5) > GroveThreshold;
        var luck = canvas.Dice.NextSingle();
        if (isGrove && hasHeadroom && luck < TreeShare)
        {
            Stamp(canvas, place, skin => skin.Trees);
            canvas.Solid.Post(place, TrunkRadius, TrunkHeight);
        }
        else if (isGrove || luck < BushShare)
        {
            Stamp(canvas, place, skin => skin.Bushes);
        }
        else if (luck < BoulderShare && hasHeadroom)
        {
            var size = canvas.Between(0.7f, 1.9f);
            canvas[WorldMaterials.Cliff].Stamp(Flora.Boulder, place, AnyYaw(canvas), size);
            canvas.Solid.Post(place, size * 1.3f, size * 1.5f);
        }
        else if (luck < FlowerShare)
        {
            Stamp(canvas, place, skin => skin.Flowers);
        }
    }

    private static void Stamp(TileCanvas canvas, Vector3 place, Func<PlantSet, PlantKind[]> kindsOf)
    {
        var (pick, yaw) = (canvas.Dice.Next(), AnyYaw(canvas));
        var (size, shade) = (canvas.Between(0.8f, 1.3f), canvas.Between(0.86f, 1.04f));
        for (var skin = 0; skin < Flora.Skins.Count; skin++)
        {
            var kinds = kindsOf(Flora.Skins[skin]);
            canvas.Plants[skin].Plant(kinds[pick % kinds.Length], place - Vector3.UnitY * PlantSink, yaw, size, shade);
        }
    }

    private static Quaternion AnyYaw(TileCanvas canvas) => Rotations.Euler(0, canvas.Between(0, 360), 0);
}
