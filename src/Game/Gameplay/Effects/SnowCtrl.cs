/*
 * Each frame places and turns its object by the main camera's position and level heading; without
 * a main camera it stays where it was.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps the snowfall in front of the main camera.</summary>
public sealed class SnowCtrl : Script
{
    public float distanc = 0.5f;
    public float height = 0.5f;

    private Vector3 dir;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        dir = camera.Transform.Forward.Flat();
        // Normalised so that a steep view, whose level part is short, does not pull the snow
        // closer.
        Transform.Position = camera.Transform.Position + dir.Normalised() * distanc + Transform.Up * height;
        Transform.Rotation = Rotations.Facing(dir);
    }
}
