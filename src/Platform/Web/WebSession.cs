namespace Kerbjumper.Platform.Web;

/// <summary>The engine's transfers: runs them off the main thread, and ends them with the engine.</summary>
public sealed class WebSession : EngineService
{
    private readonly CancellationTokenSource shutdown = new();
    private readonly List<Task> fresh = [];
    private HttpTransport? transport;

    /// <summary>The most that a whole post may take.</summary>
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The longest that a download may deliver nothing.</summary>
    public TimeSpan StallTimeout { get; set; } = TimeSpan.FromSeconds(30);

    internal HttpTransport Transport => transport ??= new HttpTransport(this);

    /// <summary>
    /// Gives the transfers begun in the last frame some time to finish. A host that runs frames faster than real time
    /// calls it between them, so that a quick server is quick in game time too.
    /// </summary>
    public void AwaitFreshTransfers(TimeSpan patience)
    {
        if (fresh.Count > 0)
            Task.WaitAll([.. fresh], patience);
    }

    internal Task<WebOutcome> Run(Func<CancellationToken, Task<WebOutcome>> start, CancellationToken abandon)
    {
        var transfer = Task.Run(async () =>
        {
            using var cancel = CancellationTokenSource.CreateLinkedTokenSource(abandon, shutdown.Token);
            try
            {
                return await start(cancel.Token);
            }
            catch (OperationCanceledException)
            {
                return WebOutcome.Failure(cancel.IsCancellationRequested ? "Request abandoned" : "Request timeout");
            }
            catch (Exception error)
            {
                return WebOutcome.Failure(error.GetBaseException().Message);
            }
        });
        fresh.Add(transfer);
        return transfer;
    }

    protected internal override void BeginFrame() => fresh.Clear();

    protected internal override void Shutdown()
    {
        shutdown.Cancel();
        transport?.Dispose();
    }
}
