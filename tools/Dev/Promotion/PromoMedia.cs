/*
 * Makes and keeps the files that the promotion server offers. A table fixed at the start maps each
 * file name to a lazy maker; Find runs that maker on first use, and Make picks size and format by
 * type. Pictures are rendered from the SVG of Posters, and ffmpeg makes the clip from a single
 * poster.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Video;
using Plexar;

namespace Kerbjumper.Dev.Promotion;

/// <summary>The stand-in's pictures and its clip, each made when it is first asked for.</summary>
public static class PromoMedia
{
    private const int JpgQuality = 88;
    private const int ClipSeconds = 4;

    /// <summary>
    /// The Lazy makes a file once even if several server threads ask together. It keeps a null as
    /// well, so a clip that could not be made is not tried again in this process.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<byte[]?>> Files = new(
        from game in InventedGame.All
        from type in Enum.GetValues<PromotResourceType>()
        select KeyValuePair.Create(FileName(game, type), new Lazy<byte[]?>(() => Make(game, type))));

    public static string FileName(InventedGame game, PromotResourceType type) => type switch
    {
        PromotResourceType.Icon => $"{game.Id}-{type:D}.png",
        PromotResourceType.ShortVideo => $"{game.Id}-{type:D}.mp4",
        _ => $"{game.Id}-{type:D}.jpg",
    };

    /// <summary>
    /// Null for a name outside the table and also for a type that Make has nothing for.
    /// </summary>
    public static byte[]? Find(string fileName) => Files.GetValueOrDefault(fileName)?.Value;

    private static byte[]? Make(InventedGame game, PromotResourceType type) => type switch
    {
        PromotResourceType.Icon => Texture.FromSvg(game.Id, Posters.Icon(game)).EncodePng(),
        PromotResourceType.InterstitialHouseAd => Poster(game, 960, 540),
        PromotResourceType.RectangleHouseAd => Poster(game, 600, 384),
        PromotResourceType.FullScreenHouseAd => Poster(game, 1280, 720),
        PromotResourceType.ShortVideo when game.HasClip => Clip(game),
        _ => null,
    };

    private static byte[] Poster(InventedGame game, int width, int height) =>
        Texture.FromSvg(game.Id, Posters.Poster(game, width, height)).EncodeJpg(JpgQuality);

    /// <summary>A slow swing over the poster, to a rising run of notes; none without ffmpeg.</summary>
    private static byte[]? Clip(InventedGame game)
    {
        var poster = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(poster, Poster(game, 800, 450));
            // One full turn in the clip's length, so the end meets the beginning. The 640 by 360
            // window moves from 0 to 160 across and 5 to 45 down, which stays within the 800 by
            // 450 poster.
            var turn = $"2*PI*t/{ClipSeconds}";
            // The looped picture has no end, so -t sets the length. The tone steps through 330,
            // 440, 550 and 660 Hz, a quarter of a second each. Output goes to a pipe, which cannot
            // be rewound, hence the fragmented MP4.
            string[] arguments =
            [
                "-f", "image2", "-c:v", "mjpeg", "-loop", "1", "-framerate", "30", "-i", poster,
                "-f", "lavfi", "-i", "aevalsrc='0.2*sin(2*PI*110*(3+mod(floor(4*t),4))*t)*exp(-12*mod(t,0.25))'",
                "-vf", $"crop=640:360:80+80*sin({turn}):25+20*cos({turn})", "-t", $"{ClipSeconds}",
                "-pix_fmt", "yuv420p", "-preset", "ultrafast", "-movflags", "frag_keyframe+empty_moov", "-f", "mp4",
                "-",
            ];
            return Ffmpeg.Run("ffmpeg", arguments, Ffmpeg.ReadAll) is { Length: > 0 } clip ? clip : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
        finally
        {
            File.Delete(poster);
        }
    }
}
