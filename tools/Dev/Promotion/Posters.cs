/*
 * Composes SVG text for icons and posters from a game's motif, hue and name; PromoMedia turns it
 * into pictures. Icon and Poster both place the motif's drawing over a gradient from Sky, whose
 * colours come from Tone. The drawings are centred on the origin, so each picture sets its viewBox
 * around that point instead of scaling the motif.
 */
namespace Kerbjumper.Dev.Promotion;

/// <summary>The artwork of the invented games, as SVG: a motif before a sunburst in the game's own hue.</summary>
internal static class Posters
{
    // Each is drawn about the origin, within 50 units of it.
    private static readonly Dictionary<string, string> Drawings = new()
    {
        ["rocket"] = """
            <g transform="rotate(35)"><path d="M-9 28Q0 62 9 28z" fill="#ffb21e"/>
            <path d="M-14 6l-15 27 18-6zM14 6l15 27-18-6z" fill="#ee4b40"/>
            <path d="M0-48Q26-18 12 30h-24Q-26-18 0-48z" fill="#fff"/>
            <path d="M0-48Q9-38 13-26h-26Q-9-38 0-48z" fill="#ee4b40"/>
            <circle cy="-6" r="8" fill="#4fc3f7" stroke="#27406e" stroke-width="3"/></g>
            """,
        ["boat"] = """
            <path d="M3-46Q34-16 36 14H3z" fill="#fff"/><path d="M-3-34Q-26-8-32 14H-3z" fill="#ffd45e"/>
            <path d="M-42 20h84Q36 40 22 40h-44Q-36 40-42 20z" fill="#ee4b40"/>
            <path d="M-48 40q12-9 24 0t24 0t24 0t24 0" fill="none" stroke="#fff" stroke-width="5"
                stroke-linecap="round"/>
            """,
        ["balloon"] = """
            <path d="M-9 20l2 14M9 20l-2 14" stroke="#5b3a1e" stroke-width="2"/>
            <path d="M-9 22C-52-14-30-48 0-48S52-14 9 22z" fill="#fff"/>
            <path d="M-4 22C-24-14-14-48 0-48S24-14 4 22z" fill="#ee4b40"/>
            <rect x="-10" y="32" width="20" height="15" rx="4" fill="#8d5a2b"/>
            """,
        ["fish"] = """
            <path d="M-22 0l-26-22q8 22 0 44zM-8-20Q4-42 20-20z" fill="#f4731f"/>
            <ellipse cx="8" rx="38" ry="26" fill="#ff9f2e"/>
            <path d="M4-25Q-6 0 4 25" fill="none" stroke="#fff" stroke-width="9"/>
            <circle cx="28" cy="-6" r="7" fill="#fff"/><circle cx="30" cy="-6" r="3.5" fill="#16244b"/>
            """,
        ["castle"] = """
            <path d="M-26 42V-2h10v8h11v-8h10v8h11v-8h10v44z" fill="#d5dcea"/>
            <path d="M-42 42v-58h20v58zM22 42v-58h20v58z" fill="#fff"/>
            <path d="M-47-16l15-30 15 30zM17-16l15-30 15 30z" fill="#ee4b40"/>
            <path d="M-10 42V28a10 10 0 0 1 20 0v14z" fill="#5b3a1e"/>
            <path d="M-35-6h6v12h-6zM29-6h6v12h-6z" fill="#27406e"/>
            """,
    };

    /// <summary>
    /// Filled from Drawings, so it must stay below it: static initialisers run in the order of the
    /// text.
    /// </summary>
    public static string[] Motifs { get; } = [.. Drawings.Keys];

    /// <summary>
    /// Shows 128 units on 192 pixels; a motif reaching 50 units from the centre leaves 14 free at
    /// each edge. A motif missing from Drawings throws.
    /// </summary>
    public static string Icon(InventedGame game) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="192" height="192" viewBox="-64 -64 128 128">
          {Sky(game)}
          <rect x="-64" y="-64" width="128" height="128" rx="26" fill="url(#sky)"/>
          {Drawings[game.Motif]}
        </svg>
        """;

    public static string Poster(InventedGame game, int width, int height)
    {
        // The height is always 200 units and the width follows the picture's shape: 600 by 384
        // gives 156.25 to each side. The hills span -200 to 200, so a picture wider than twice its
        // height would show their ends.
        var half = 100f * width / height;
        // Twelve wedges, 30 degrees apart and each about 14 degrees wide, leave gaps between them.
        // Their length of 300 units carries them past the corners.
        var rays = Enumerable.Range(0, 12)
            .Select(ray => $"""<path transform="rotate({ray * 30})" d="M0 0L300-36V36z"/>""");
        // Shared by two texts at the same spot: the dark outline comes first so that the white
        // letters cover its inner half. The space at the end keeps the last quote apart from the
        // closing delimiter.
        const string lettering =
            """y="-52" text-anchor="middle" font-family="Lato" font-weight="900" font-size="30" """;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"
                viewBox="{-half} -100 {2 * half} 200">
              {Sky(game)}
              <rect x="{-half}" y="-100" width="{2 * half}" height="200" fill="url(#sky)"/>
              <g fill="#fff" opacity="0.1" transform="translate(0 14)">{string.Concat(rays)}</g>
              <path d="M-200 60q50-34 100-4t100 0t100 0t100-8V100H-200z" fill="{Tone(game.Hue + 20, 36)}"/>
              <path d="M-200 74q60 16 110-2t110 4t180-8V100H-200z" fill="{Tone(game.Hue + 20, 26)}"/>
              <g transform="translate(0 12)">{Drawings[game.Motif]}</g>
              <text {lettering} stroke="{Tone(game.Hue, 18)}" stroke-width="6"
                  stroke-linejoin="round">{game.Name}</text>
              <text {lettering} fill="#fff">{game.Name}</text>
            </svg>
            """;
    }

    /// <summary>
    /// Runs from top to bottom. The id has to match the url(#sky) fills in Icon and Poster.
    /// </summary>
    private static string Sky(InventedGame game) => $"""
        <linearGradient id="sky" x2="0" y2="1">
          <stop stop-color="{Tone(game.Hue, 42)}"/><stop offset="1" stop-color="{Tone(game.Hue + 25, 64)}"/>
        </linearGradient>
        """;

    /// <summary>
    /// Callers add to the hue, so it is wrapped here: 350 + 25 becomes 15.
    /// </summary>
    private static string Tone(int hue, int lightness) => $"hsl({hue % 360}, 68%, {lightness}%)";
}
