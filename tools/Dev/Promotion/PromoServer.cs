/*
 * Runs an HTTPS server on loopback that plays the promotion service, its file host and its store.
 * Serve handles each request: posts go through Hear, which checks the signature and records the
 * call, and are answered by PromoAnswers; other requests get a store page or a file from
 * PromoMedia. Callers can watch Calls, Downloads and Heard, or replace answers through Overrides.
 * A client needs the GameSettings of this very instance, since the keys are drawn anew for each.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kerbjumper.Platform.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kerbjumper.Dev.Promotion;

/// <summary>A stand-in for the promotion server: real HTTPS on loopback, with every signature checked.</summary>
public sealed class PromoServer : EngineService, IDisposable
{
    private readonly WebApplication host;
    private readonly string appKey = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private readonly string secret = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public PromoServer(int port = 0, LoopbackCertificate? certificate = null)
    {
        certificate ??= LoopbackCertificate.Shared;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, port, endpoint => endpoint.UseHttps(certificate.Certificate)));
        host = builder.Build();
        host.Run(Serve);
        // Started on a pool thread so that blocking here cannot deadlock with the caller's
        // synchronisation context. The address is read only afterwards, because port 0 becomes a
        // real port at the start.
        Task.Run(() => host.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(host.Urls.Single());
        Answers = new PromoAnswers(Address);
    }

    /// <summary>Raised on the server's threads.</summary>
    public event Action<PromoCall>? Heard;

    public Uri Address { get; }

    public PromoAnswers Answers { get; }

    public ConcurrentQueue<PromoCall> Calls { get; } = [];

    /// <summary>The paths of the files that were asked for.</summary>
    public ConcurrentQueue<string> Downloads { get; } = [];

    /// <summary>Takes over the paths that begin with a key, to play a server that misbehaves.</summary>
    public ConcurrentDictionary<string, RequestDelegate> Overrides { get; } = [];

    /// <summary>
    /// Each key is a section and a name with one colon between them; PromoServerCommand splits them
    /// there.
    /// </summary>
    public IReadOnlyDictionary<string, string> GameSettings => new Dictionary<string, string>
    {
        ["promotion:host"] = Address.Host,
        ["promotion:port"] = $"{Address.Port}",
        ["promotion:appKey"] = appKey,
        ["promotion:secret"] = secret,
        ["links:storeHost"] = Address.Authority,
    };

    /// <summary>Starts a server for the running engine, which is pointed at it and ends it.</summary>
    public static PromoServer StartForThisEngine(LoopbackCertificate? certificate = null)
    {
        // Trusts the shared certificate even when another is passed in, so a server with its own
        // certificate is not covered by the trust file.
        LoopbackCertificate.Shared.TrustInThisProcess();
        var server = Engine.Current.Add(new PromoServer(certificate: certificate));
        foreach (var (key, value) in server.GameSettings)
            Settings.Override(key, value);
        return server;
    }

    public void Dispose() => Task.Run(async () =>
    {
        // The cancelled token makes the host drop open connections instead of waiting for them to
        // finish.
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }).Wait();

    protected override void Shutdown() => Dispose();

    private async Task Serve(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        // Posts are read and recorded before Overrides is consulted, so Calls also holds those
        // that are taken over. Everything else counts as a download, store pages included.
        var call = HttpMethods.IsPost(http.Request.Method) ? await Hear(http.Request, path) : null;
        if (call == null)
            Downloads.Enqueue(path);

        if (path.StartsWith(PromoAnswers.StorePath))
            http.Response.ContentType = "text/plain";
        // The value is null when no key matches. Keep keys from being prefixes of one another, as
        // the dictionary has no fixed order. Only posts reach Answers, so a GET of an operation's
        // path ends in 404.
        if (Overrides.FirstOrDefault(entry => path.StartsWith(entry.Key)).Value is { } takeOver)
            await takeOver(http);
        else if (call != null)
            await http.Response.WriteAsync(JsonSerializer.Serialize(Answers.To(call)));
        else if (path.StartsWith(PromoAnswers.StorePath))
            await http.Response.WriteAsync(
                $"The stand-in store. Add the id in {http.Request.QueryString} to installed.txt.");
        else if (PromoMedia.Find(Path.GetFileName(path)) is { } file)
            await http.Response.Body.WriteAsync(file);
        else
            http.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private async Task<PromoCall> Hear(HttpRequest request, string path)
    {
        var body = await new StreamReader(request.Body).ReadToEndAsync();

        // Worked out here and not by the client's code, or the check could not fail.
        var characters = $"{body}{request.Query["timestamp"]}{secret}{appKey}".Where(each => each != ' ').Order();
        // Spaces are dropped and the characters sorted before hashing: body "b a", timestamp 2,
        // secret d and key c give 2abcd. The result is compared as lower-case hex.
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes([.. characters])));
        // A missing sign or key compares unequal; the call is recorded all the same and refused
        // only by PromoAnswers.
        var call = new PromoCall(path, body, request.Query["sign"] == sign && request.Query["appkey"] == appKey);
        Calls.Enqueue(call);
        // Runs before the answer is written, so a slow handler delays the reply; the call is
        // already in Calls by then.
        Heard?.Invoke(call);
        return call;
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
