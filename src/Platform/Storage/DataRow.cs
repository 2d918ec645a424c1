using System.Text.Json;

namespace Kerbjumper.Platform.Storage;

/// <summary>A record of the game data as it was read: its schema, its key and a JSON object of fields.</summary>
internal sealed record DataRow(string Schema, string Key, JsonElement Fields)
{
    /// <summary>The typed record, made by the first lookup and shared by all later ones.</summary>
    public GameDataRecord? Record { get; set; }
}
