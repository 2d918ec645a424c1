namespace Kerbjumper.Game.Gameplay;

/// <summary>How the follow camera's rotation follows its target.</summary>
public enum CameraMotionType
{
    /// <summary>Each rotation axis follows on its own.</summary>
    Axle3LerpMode = 0,

    /// <summary>The whole rotation follows as one.</summary>
    AxleSingleLerpMode = 1,
}
