namespace Kerbjumper.Platform.Web;

/// <summary>How a transfer ended: an error text, empty on success, and whatever body came.</summary>
internal sealed record WebOutcome(string Error, byte[] Bytes)
{
    public static WebOutcome Failure(string error) => new(error, []);

    public static WebOutcome TooLarge(int maxBytes) => Failure($"The body is larger than {maxBytes} bytes");
}
