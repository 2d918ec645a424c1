/*
 * Holds the fixed catalogue of made-up games from which PromoAnswers builds its lists and
 * PromoMedia its file names, so each Id must be unique.
 */
namespace Kerbjumper.Dev.Promotion;

/// <summary>A game of the stand-in's publisher. Its motif is one of the drawings of <see cref="Posters"/>.</summary>
public sealed record InventedGame(string Id, string Name, string Motif, int Hue, int Reward = 0, string Price = "")
{
    /// <summary>
    /// Positions count: the first game gets the clip and the last is sent as the external one.
    /// Names go into the SVG as they stand, hence the entity for the ampersand.
    /// </summary>
    public static readonly InventedGame[] Promoted =
    [
        new("comet", "Comet Courier", "rocket", 255, Reward: 1500),
        new("harbour", "Harbour Hop", "boat", 195, Reward: 800),
        new("balloons", "Puff &amp; Drift", "balloon", 20, Reward: 500),
        new("reef", "Reef Racer", "fish", 170, Price: "1.99"),
        new("keep", "Tiny Keep", "castle", 110, Reward: 1200),
        new("moonpost", "Moon Post", "rocket", 320),
    ];

    /// <summary>
    /// Index 8, for example, becomes other9 with hue 376 % 360 = 16 and, as 8 % 5 is 3, a price of
    /// 0.99.
    /// </summary>
    public static readonly InventedGame[] Others =
    [
        .. new[]
        {
            "Sky Picnic", "Regatta Rush", "Guppy Garden", "Sandcastle Siege", "Orbit Oops", "Cloud Tours",
            "Ferry Tales",
            "Deep Snack", "Turret Trouble", "Launch Party", "High Tea", "Knot Today", "Fin City", "Moat Goat",
        }.Select((name, index) => new InventedGame(
            $"other{index + 1}", name, Posters.Motifs[index % Posters.Motifs.Length], 47 * index % 360,
            Price: index % 5 == 3 ? "0.99" : "")),
    ];

    public static IEnumerable<InventedGame> All => Promoted.Concat(Others);

    /// <summary>What goes into the list of installed applications.</summary>
    public string Bundle => $"org.example.{Id}";

    public bool HasClip => Id == Promoted[0].Id;
}
