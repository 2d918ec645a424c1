/*
 * Draws a toggle each frame and, when its answer differs from the present state, switches the mesh
 * visuals to the other state. At start the object turns itself off where the shader level is below
 * 40.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>An on-screen switch that shows or hides the meshes on and below its object.</summary>
public sealed class Wireframe : Script
{
    private const int LeastShaderLevel = 40;
    private const float Margin = 10;
    private const float SwitchWidth = 180;
    private const float SwitchHeight = 16;

    protected override void OnStarted()
    {
        if (Screen.ShaderLevel < LeastShaderLevel)
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The object's own visual stands for the whole group, so no separate flag is kept.
        var isShown = Object.Require<MeshVisual>().Enabled;
        // On a screen 1080 high, y is 1080 - 16 - 10 = 1054.
        var area = new Rect(Margin, Screen.Height - SwitchHeight - Margin, SwitchWidth, SwitchHeight);
        if (DebugPanel.Toggle(area, isShown, "Wireframe") == isShown)
            return;

        foreach (var visual in Object.GetAllBelow<MeshVisual>())
            visual.Enabled = !isShown;
    }
}
