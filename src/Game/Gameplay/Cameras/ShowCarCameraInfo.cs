using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>An authoring aid that notes where the main camera stands.</summary>
public sealed class ShowCarCameraInfo : Component
{
    public Vector3 targetPosition;

    public void ReadTargetCamera() => targetPosition = Camera.Main?.Transform.Position ?? targetPosition;
}
