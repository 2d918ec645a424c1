using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// Keeps an interface element over a thing in the world. The element moves into a layer that covers the canvas, and
/// must be anchored to its lower left corner.
/// </summary>
public sealed class SceneUIItem : Script
{
    public Transform? target;
    public string TargetCanvas = "";
    public string TargetUILayer = "";
    public float distance = 100;

    /// <summary>The target's latest place on the screen, in pixels, with its depth in z.</summary>
    public Vector3 pointSave;

    private SceneObject? canver;
    private SceneObject? layer;
    private float xscale;
    private float yscale;

    private Frame rectTransfrom => (Frame)Transform;

    protected override void OnStarted()
    {
        canver = Stage.Find(TargetCanvas);
        layer = Stage.Find($"/{TargetCanvas}/{TargetUILayer}");
        if (canver == null || layer == null)
        {
            Log.Error(canver == null ? "NoTargetCanvas" : "NoTargetUILayer");
            Object.Destroy();
            return;
        }

        Transform.SetParent(layer.Transform, keepWorldPose: false);
        Transform.LocalScale = Vector3.One;
    }

    // After the camera has moved, or the element would trail it by a frame.
    protected override void OnLateFrame()
    {
        if (!target.IsLive() || canver?.Transform is not Frame canvas || Camera.Main is not { } camera)
            return;

        xscale = canvas.Size.X / Screen.Width;
        yscale = canvas.Size.Y / Screen.Height;
        pointSave = camera.WorldToScreen(target.Position);
        rectTransfrom.AnchoredPosition = new Vector2(pointSave.X * xscale, pointSave.Y * yscale);
    }
}
