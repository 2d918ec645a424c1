namespace Kerbjumper.Game.Capture;

/// <summary>
/// How a layer combines with what lies below it. Subtract takes the layer away; InvSubtract the reverse.
/// </summary>
public enum eLayerOperation
{
    Normal,
    Multiply,
    Add,
    Subtract,
    InvSubtract,
}
