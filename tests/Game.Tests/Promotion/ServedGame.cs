/*
 * Joins a game rig to a local promotion server and gives the derived tests their common tools. The
 * constructor calls Connect, which builds the rig; its Prepare step starts the server and
 * redirects the browser before the game uses either. Tests then script the server with Answer, add
 * games with Install, start the client with StartClient or the whole game with OpenTitle, and look
 * at the outcome through Calls and Opened.
 */
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Services;
using Microsoft.AspNetCore.Http;
using Plexar;

namespace Kerbjumper.Game.Tests.Promotion;

/// <summary>The real game, pointed at a stand-in promotion server over HTTPS. Each test gets a fresh pair.</summary>
public abstract class ServedGame : IDisposable
{
    protected const string Switches = "/game/promote/enable";
    protected const string PromotedList = "/game/promote/active/list";
    protected const string Pages = "/game/promote/inactive/list";

    protected ServedGame() => Connect(new RigOptions());

    protected GameRig Game { get; private set; } = null!;

    protected PromoServer Server { get; private set; } = null!;

    /// <summary>The pages that a browser was asked to show.</summary>
    protected List<string> Opened { get; } = [];

    /// <summary>
    /// Looked up at each use, so that no reference is carried over a restart or a new Connect.
    /// </summary>
    protected static PlexarManagers Manager => PlexarManagers.Instance();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// May be called again to replace the rig, for instance with a prepared data folder. A Prepare
    /// step in the given options is overwritten.
    /// </summary>
    protected void Connect(RigOptions options, LoopbackCertificate? certificate = null)
    {
        Game?.Dispose();
        Game = new GameRig(options with
        {
            Prepare = _ =>
            {
                Server = PromoServer.StartForThisEngine(certificate);
                Links.Browser = address => Opened.Add(address.AbsoluteUri);
            },
        });
    }

    /// <summary>Starts the client alone, with no scene and nothing on show.</summary>
    protected void StartClient()
    {
        Manager.Init("New Zealand", "English");
        Game.Wait(0.5f);
    }

    protected void OpenTitle()
    {
        Game.Launch();
        Game.UntilScene("Cover");
        Game.Wait(1);
    }

    /// <summary>
    /// A snapshot: calls that arrive later need a new request for the list.
    /// </summary>
    protected List<PromoCall> Calls(string path) => [.. Server.Calls.Where(call => call.Path == path)];

    /// <summary>
    /// Stays in force until the override is removed. The status is set first because it cannot
    /// change once the body has begun.
    /// </summary>
    protected void Answer(string path, string body, int status = 200) => Server.Overrides[path] = http =>
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    };

    protected void Install(params string[] gameIds) =>
        File.AppendAllLines(
            Path.Join(Game.DataFolder, InstalledApps.FileName), gameIds.Select(id => "org.example." + id));
}
