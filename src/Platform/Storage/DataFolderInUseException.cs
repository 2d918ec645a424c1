namespace Kerbjumper.Platform.Storage;

/// <summary>Another running game holds the data folder, so this one must not start.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"The game is already running with the data folder \"{folder}\". Close the other copy first.");
