namespace Kerbjumper.Content.Levels;

/// <summary>Something wrong in a level file. The message names the file and the line.</summary>
public sealed class LevelMistake(string message) : Exception(message);
