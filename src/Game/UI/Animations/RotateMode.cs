namespace Kerbjumper.Game.UI;

/// <summary>How a turn gets from one set of angles to another.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round.</summary>
    Shortest,

    /// <summary>Through every degree between them, so that 0 to 360 is a whole turn.</summary>
    Full,
}
