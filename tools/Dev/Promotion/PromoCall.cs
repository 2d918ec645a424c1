using System.Text.Json.Nodes;

namespace Kerbjumper.Dev.Promotion;

/// <summary>An operation that the stand-in server was asked for.</summary>
public sealed record PromoCall(string Path, string Body, bool IsSigned)
{
    public JsonNode Json => JsonNode.Parse(Body)!;
}
