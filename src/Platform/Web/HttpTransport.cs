/*
 * Carries out the posts and downloads that WebRequest starts, and turns each response into a
 * WebOutcome. Both methods admit only web addresses, ask for the headers alone, and leave the body
 * to ReadBody, which enforces the size limit as the bytes arrive. Timeouts and network errors
 * leave here as exceptions, which WebSession.Run turns into failures.
 */
using System.Net;
using System.Text;

namespace Kerbjumper.Platform.Web;

/// <summary>HTTP with standard certificate validation, and with bounds on time, size and redirects.</summary>
internal sealed class HttpTransport(WebSession limits) : IDisposable
{
    private const int MaxRedirects = 5;
    private const int ChunkBytes = 64 << 10;

    private static readonly WebOutcome NotWeb = WebOutcome.Failure("Only http and https addresses are allowed");

    // Made by the first transfer, off the main thread, because loading the HTTP stack takes a few frames' time.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            // The client's own limit is off because each transfer sets its own through a linked
            // token.
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public async Task<WebOutcome> PostJson(string url, string json, int maxBytes, CancellationToken cancel)
    {
        if (!WebAddress.TryParse(url, out var address))
            return NotWeb;

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // Set once, so connecting, sending and reading the whole body share this one limit.
        timeout.CancelAfter(limits.RequestTimeout);
        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        // Returning at the headers keeps the client from buffering the body before ReadBody can
        // check its size.
        using var response = await client.Value.SendAsync(
            request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        return await ReadBody(response, maxBytes, onProgress: null, timeout.Token);
    }

    public async Task<WebOutcome> Download(string url, int maxBytes, CancellationToken cancel)
    {
        if (!WebAddress.TryParse(url, out var address))
            return NotWeb;

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // Counts requests from 0, so up to five redirects are followed and a sixth is refused.
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            // Each hop and each chunk received starts the limit afresh, so a long download lives
            // as long as data keeps coming.
            RestartTimeout();
            using var response = await client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            // A 3xx status without a Location, such as 304, has nowhere to lead and is reported as
            // an HTTP error.
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return await ReadBody(response, maxBytes, RestartTimeout, timeout.Token);
            // A relative Location is resolved against the present address, and the result is
            // checked again, since a redirect may name another scheme.
            address = new Uri(address, location);
            if (!WebAddress.IsWeb(address))
                return NotWeb;
        }

        return WebOutcome.Failure("Too many redirects");

        void RestartTimeout() => timeout.CancelAfter(limits.StallTimeout);
    }

    public void Dispose()
    {
        // Asking for Value would otherwise build a client only to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static bool IsRedirect(HttpStatusCode status) => (int)status is >= 300 and < 400;

    private static async Task<WebOutcome> ReadBody(
        HttpResponseMessage response, int maxBytes, Action? onProgress, CancellationToken cancel)
    {
        // An undeclared length is null, which compares as false here; the count in the loop then
        // decides.
        if (response.Content.Headers.ContentLength > maxBytes)
            return WebOutcome.TooLarge(maxBytes);

        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            // Tested before writing, so the buffer never exceeds maxBytes; a body of exactly that
            // size passes.
            if (body.Length + count > maxBytes)
                return WebOutcome.TooLarge(maxBytes);
            body.Write(chunk, 0, count);
            onProgress?.Invoke();
        }

        var error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.StatusCode}";
        return new WebOutcome(error, body.ToArray());
    }
}
