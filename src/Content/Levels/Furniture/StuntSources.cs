using Kerbjumper.Content.Driving;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>The source names that the stunt records of the game data listen for.</summary>
public static class StuntSources
{
    public const string Ramp = "ramp";
    public const string LongJump = "long jump";
    public const string Hoop = "hoop";
    public const string Gate = "gate";
    public const string Plank = "plank";
    public const string Wall = "wall";
    public const string Pin = "pin";
    public const string Rail = "rail";
    public const string SpeedTrap = "speed trap";
    public const string Shave = "shave";

    /// <summary>A trigger box that stands on its origin and reports the source.</summary>
    public static SceneObject Volume(string source, Vector3 size, float keepTime = 1, bool isSlow = false) =>
        TriggerVolume.Standing($"Stunt {source}", size)
            .With(new StuntTrigger { stuntName = source, keepTime = keepTime, slowMode = isSlow });
}
