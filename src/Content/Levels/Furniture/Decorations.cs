/*
 * Sets scenery along the road, either as one piece at the entry's spot, such as a banner, or as a
 * row. Most rows go through Line, which asks the site for roadside spots, has a callback build the
 * piece for each number, and erects it there. Arrow and Balls loop for themselves, because they
 * choose their turn or their spots differently.
 */
using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Levels;

/// <summary>Things that are there to be looked at.</summary>
internal static class Decorations
{
    public static void Banner(Site site) =>
        site.Erect(Arches.Gantry(site.Spot.Road.Width, "kerbjumper", Paints.Blue), site.Spot);

    /// <summary>
    /// One metre wider than twice the road's edge, which leaves half a metre on each side.
    /// </summary>
    public static void Party(Site site) => site.Erect(Illuminations.PartyGate(2 * site.Spot.Road.Edge + 1), site.Spot);

    public static void Fireworks(Site site) =>
        site.Erect(Pyrotechnics.Fireworks(2 * site.Spot.Road.Edge + 1), site.Spot);

    public static void Flags(Site site) => Line(site, spacing: 7, turn: 90, number =>
    {
        // The number wraps round, so a row longer than the palette starts again at its first
        // colour.
        var flag = Models.Show("Flag", Trackside.Flag(Paints.Festive[number % Paints.Festive.Length]));
        flag.Require<MeshVisual>().IsStatic = true;
        return flag;
    });

    public static void Crowd(Site site) =>
        Line(site, spacing: 12, turn: 0, number => Bystanders.Crowd(4, site.Seed + number));

    public static void Marshal(Site site) =>
        Line(site, spacing: 30, turn: 0, number => Bystanders.Marshal(site.Seed + number));

    public static void Braziers(Site site) => Line(site, spacing: 14, turn: 0, _ => Pyrotechnics.Brazier());

    public static void StreetLamps(Site site) => Line(site, spacing: 24, turn: -90, _ => Illuminations.StreetLamp());

    /// <summary>A pulsing sign at the roadside that faces the driver and points across the road.</summary>
    public static void Arrow(Site site)
    {
        // The turn is set outright here, not added to the spot's own as in Line: 0 on the left,
        // where X is negative, and 180 otherwise.
        foreach (var spot in site.Roadside(usualSpacing: 14, setback: 2.2f))
            site.Erect(Illuminations.ArrowSign(), spot with { Turn = spot.X < 0 ? 0 : 180 });
    }

    public static void Balls(Site site)
    {
        foreach (var spot in site.Spots(usualSpacing: 8))
            site.Put(Toys.BeachBall(), spot);
    }

    private static void Line(Site site, float spacing, float turn, Func<int, SceneObject> build)
    {
        // The spot's own turn is kept and the given one added to it, while the piece is sunk 0.08
        // below the spot.
        foreach (var (number, spot) in site.Roadside(spacing).Index())
            site.Erect(build(number), spot with { Turn = spot.Turn + turn, Y = spot.Y - 0.08f });
    }
}
