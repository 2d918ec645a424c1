using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>The stunts that are scored by passing through something.</summary>
internal static class GateStunts
{
    private const int GatesInChain = 4;
    private const float GateWidth = 5.2f;
    private const float TrapLength = 30;

    /// <summary>The trap's length at 21.5 m/s, which the first car reaches only with its boost.</summary>
    private const float TrapSeconds = 1.4f;

    /// <summary>The widest that a trap's gantries span, in metres beyond the usual road.</summary>
    private const float TrapOverhang = 6;

    /// <summary>Metres before the trap at which the rich line starts to boost.</summary>
    private const float TrapRunUp = 24;

    /// <summary>Metres before a piece at which its chevrons are painted.</summary>
    private const float TrapChevronsAhead = 6;

    private const float ShaveChevronsAhead = 4;

    public static void Hoop(Site site)
    {
        // In flight the car passes a little below the middle of the ring.
        const float sag = 1.5f;
        var ground = site.Spot;
        var spot = site.Flown(ground);
        var foot = spot with { Y = Math.Max(ground.Y, spot.Y - sag) };
        var volume = StuntSources.Volume(StuntSources.Hoop, new Vector3(5, 7, 1), isSlow: spot.Y > ground.Y);
        var hoop = Pyrotechnics.FireHoop().Holding(volume);
        if (foot.Y > 0)
        {
            // A raised ring would catch the roof of a car that drives past the ramp.
            hoop.Require<MeshCollider>().Enabled = false;
            hoop.Holding(
                Arches.Stilts(10.8f, foot.Road.Has(RoadTraits.Gap) ? foot.Position.Y - Shoulder.WaterLevel : foot.Y));
        }

        site.Hang(hoop, foot.Position, foot.Upright);
        site.Attract(spot);
    }

    /// <summary>Four gates, to the left and right in turn.</summary>
    public static void Slalom(Site site)
    {
        var (start, length, swing) = (site.SpotAt(0), site.Length(66), site.Entry.Number("swing", 2.6f));
        for (var gate = 0; gate < GatesInChain; gate++)
        {
            var isEven = gate % 2 == 0;
            var spot = start.Moved(length * gate / (GatesInChain - 1), isEven ? swing : -swing);
            var pole = isEven ? LooseProp.RedPole : LooseProp.BluePole;
            Smashables.Group(site, spot,
                [pole.Build().At(Vectors.Left * GateWidth / 2), pole.Build().At(Vectors.Right * GateWidth / 2)]);
            site.Put(Markings.Chevrons(isEven ? Paints.Red : Paints.Blue), spot);
            site.Put(StuntSources.Volume(StuntSources.Gate, new Vector3(1.4f, 3, 1), keepTime: 3.5f), spot);
            site.Attract(spot);
        }
    }

    public static void SpeedTrap(Site site)
    {
        var start = site.Spot;
        foreach (var spot in (Spot[])[start, start.Moved(ahead: TrapLength)])
        {
            var width = Math.Min(spot.Road.Width, RoadShape.StandardWidth + TrapOverhang);
            site.Erect(Arches.Gantry(width, "speed", Paints.Orange), spot);
            site.Erect(StuntSources.Volume(StuntSources.SpeedTrap, new Vector3(width, 8, 1), TrapSeconds), spot);
        }

        site.Put(Markings.Chevrons(Paints.Orange), start.Moved(ahead: -TrapChevronsAhead));
        if (site.IsWanted)
            site.Route.Boost(RouteLine.Rich, new Span(start.Distance - TrapRunUp, start.Distance + TrapLength));
    }

    /// <summary>Two solid towers of tyres with just room for a car between them.</summary>
    public static void CloseShave(Site site)
    {
        const float radius = 0.8f;
        var (spot, gap) = (site.Spot, site.Entry.Size("gap", 4.2f));
        foreach (var side in (int[])[-1, 1])
        {
            var tower = Models.Show("Tyres", PropModels.TyreTower);
            site.Put(Barriers.Solid(tower, new Vector3(2 * radius, 3, 2 * radius)),
                spot.Moved(right: side * (gap / 2 + radius)));
        }

        site.Put(Markings.Chevrons(Paints.Yellow), spot.Moved(ahead: -ShaveChevronsAhead));
        site.Put(StuntSources.Volume(StuntSources.Shave, new Vector3(1, 3, 1)), spot);

        // With no room to go round, the plain line threads the gap too. The aim is short enough for a way
        // round to replace it whole, or the line would make for the gap and swerve at the last moment.
        site.Route.Aim(RouteLine.Plain, new Span(spot.Distance - 5, spot.Distance + 3), spot.X, site.Entry);
        site.Offer(spot.Moved(ahead: -radius), 2 * radius, gap + 4 * radius, runUp: 12, runOut: 4);
    }
}
