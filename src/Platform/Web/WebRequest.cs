using System.Text;

namespace Kerbjumper.Platform.Web;

/// <summary>
/// A transfer that runs in the background. Nothing is called back: a routine waits for <see cref="Completion"/> and
/// then reads the outcome on the main thread. Disposing it abandons the transfer.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource abandon = new();
    private readonly Task<WebOutcome> transfer;

    private WebRequest(Func<CancellationToken, Task<WebOutcome>> start) =>
        transfer = Engine.Service<WebSession>().Run(start, abandon.Token);

    private WebRequest(WebOutcome outcome) => transfer = Task.FromResult(outcome);

    public bool IsDone => transfer.IsCompleted;

    /// <summary>Empty on success. For an HTTP error it holds the status number, and the body is kept.</summary>
    public string Error => Outcome.Error;

    public byte[] Bytes => Outcome.Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public Wait Completion => Wait.Until(() => IsDone);

    private WebOutcome Outcome => IsDone ? transfer.Result : WebOutcome.Failure("The request is still running");

    /// <summary>Posts to an http or https address. Redirects are not followed.</summary>
    public static WebRequest PostJson(string url, string json, int maxBytes)
    {
        var transport = Engine.Service<WebSession>().Transport;
        return new WebRequest(cancel => transport.PostJson(url, json, maxBytes, cancel));
    }

    /// <summary>Fetches an http or https address; no address or redirect can reach a local file.</summary>
    public static WebRequest Download(string url, int maxBytes)
    {
        var transport = Engine.Service<WebSession>().Transport;
        return new WebRequest(cancel => transport.Download(url, maxBytes, cancel));
    }

    /// <summary>Reads a local file off the main thread.</summary>
    public static WebRequest ReadFile(string path, int maxBytes) =>
        new(async cancel => new FileInfo(path).Length > maxBytes
            ? WebOutcome.TooLarge(maxBytes)
            : new WebOutcome("", await File.ReadAllBytesAsync(path, cancel)));

    /// <summary>A request that has failed without touching the network.</summary>
    public static WebRequest Refused(string error) => new(WebOutcome.Failure(error));

    public void Dispose() => abandon.Cancel();
}
