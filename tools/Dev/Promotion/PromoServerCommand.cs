/*
 * Runs a PromoServer in the foreground, printing first the settings a game needs to reach it, as
 * shell exports and as JSON, and then each call it hears.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kerbjumper.Dev.Promotion;

/// <summary>./dev promo-server: runs the stand-in promotion server until it is interrupted.</summary>
internal static class PromoServerCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port")
        {
            Description = "0 takes any free port.",
            DefaultValueFactory = _ => 8090,
        };
        var command = new Command("promo-server", "Serves a stand-in promotion server on loopback.") { port };
        command.SetAction((parsed, interrupted) => Run(parsed.GetValue(port), interrupted));
        return command;
    }

    private static async Task Run(int port, CancellationToken interrupted)
    {
        // Keys and certificate are new on each run, so the printed settings must be taken over
        // again even if the port is the same.
        using var server = new PromoServer(port);
        server.Heard += call => Console.WriteLine(
            $"{call.Path} {(call.IsSigned ? "ok" : "BAD SIGNATURE")} {call.Body}");

        Console.WriteLine($"Serving on {server.Address}. Start the game from a shell with:\n");
        Console.WriteLine($"export {LoopbackCertificate.TrustVariable}={LoopbackCertificate.Shared.FilePath}");
        // The double underscore stands for the colon, as is usual in .NET configuration:
        // promotion:appKey becomes KERBJUMPER_PROMOTION__APPKEY.
        foreach (var (key, value) in server.GameSettings)
            Console.WriteLine($"export KERBJUMPER_{key.Replace(":", "__").ToUpperInvariant()}={value}");

        // Nests the flat keys by the part before the colon: promotion gets host, port, appKey and
        // secret, links gets storeHost.
        var sections = server.GameSettings.GroupBy(setting => setting.Key.Split(':')[0]).ToDictionary(
            section => section.Key,
            section => section.ToDictionary(setting => setting.Key.Split(':')[1], setting => setting.Value));
        Console.WriteLine(
            $"\nOr keep the first line, and put this in settings.json:\n{JsonSerializer.Serialize(sections)}\n");
        // Ends without an exception when interrupted, so the method returns normally and disposes
        // the server.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
