namespace Kerbjumper.Game.UI;

/// <summary>The three authored states between which an interface tween moves.</summary>
public enum TweenPose
{
    ShowStart,
    Shown,
    Hidden,
}
