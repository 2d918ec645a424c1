/*
 * Chooses which preset and target the rig follows, and when it moves. Callers may queue a target,
 * then name a preset; GetCameraValue copies that preset into nowFollowData and takes up the
 * target. A change that isn't smooth also jumps to the preset's goal, and a faded one waits until
 * the fade calls back. From then on one of the three update events, picked by updateType, drives
 * UpdateCamera.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// The level's camera rig. It sits on its target and turns with it; its child "AnchorPoint" holds the camera at the
/// distance that the active preset asks for.
/// </summary>
public sealed partial class SmoothFollow : Script
{
    public const string AnchorName = "AnchorPoint";

    // The first step may only find the anchor.
    private const int StepsInAJump = 3;

    public SmoothFollowUpdateType updateType;
    public Transform? target;
    public SmoothFollowData nowFollowData = new();
    public Vector3 crossWallOffset;
    public List<SmoothFollowData> cameraList = [];
    public Vector3 targetSpeed;

    private Transform? AnchorPoint;
    /// <summary>
    /// The preset that a running fade will switch to; a second faded change before the callback
    /// replaces it.
    /// </summary>
    private SmoothFollowData? sfdsave;
    private Transform? nextTarget;
    private bool isShaking;

    /// <summary>The follow camera of the open scene.</summary>
    public static SmoothFollow? Find() => Stage.FindWithTag(SRTags.DorvCamera)?.Get<SmoothFollow>();

    /// <summary>
    /// Gives the first preset with that name, or null, which GetCameraValue accepts.
    /// </summary>
    public SmoothFollowData? ReturnCamera(string getCameraName) => cameraList.Find(data => data.name == getCameraName);

    public void FreashCameraData(string getCameraName, SmoothFollowData newData)
    {
        // Replaces each entry with that name. The active preset is a separate copy and changes
        // only when it is chosen again.
        for (var index = 0; index < cameraList.Count; index++)
        {
            if (cameraList[index].name == getCameraName)
                cameraList[index] = newData;
        }
    }

    /// <summary>The new target takes over at the next change of preset.</summary>
    public void ChangeTarget(Transform? newTarget) => nextTarget = newTarget;

    public void ChangeCameraByName(string getCameraName, bool smooth) =>
        GetCameraValue(ReturnCamera(getCameraName), smooth);

    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        // The fade gets the callback by name, so FadeChange must stay a method without parameters
        // on this object.
        FadeEffect.DoFade(ftime, Object, nameof(FadeChange), keeptime);
    }

    public void FadeChange() => GetCameraValue(sfdsave, smooth: false);

    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        // An unknown name leaves both the active preset and the queued target as they were.
        if (data == null)
        {
            Log.Info("没有这个名字的摄像头.");
            return;
        }

        nowFollowData = data.Copy();
        if (!smooth)
            Jump();

        if (nextTarget.IsLive())
            target = nextTarget;
        nextTarget = null;
        Log.Info("changeto" + nowFollowData.name);
    }

    public void ShakeCamera(float duration, float strength, int vibrato, float randmness, bool snapping)
    {
        // One shake at a time: a second request is dropped until ShakeOver clears the flag.
        if (isShaking || !nowFollowData.useShake || AnchorPoint?.Object.GetBelow<Camera>() is not { } camera)
            return;

        isShaking = true;
        camera.Transform.ShakePosition(duration, strength, vibrato, randmness, snapping).OnComplete(ShakeOver);
    }

    public void ShakeOver()
    {
        // Puts the camera back exactly on the anchor, whatever offset the shake left.
        AnchorPoint?.Object.GetBelow<Camera>()?.Transform.LocalPosition = Vector3.Zero;
        isShaking = false;
    }

    protected override void OnFrame()
    {
        StepIf(SmoothFollowUpdateType.Frame);
        // The speed is estimated each frame, whichever event moves the rig.
        EstimateTargetSpeed();
    }

    protected override void OnLateFrame() => StepIf(SmoothFollowUpdateType.LateFrame);

    protected override void OnPhysicsStep() => StepIf(SmoothFollowUpdateType.PhysicsStep);

    private void StepIf(SmoothFollowUpdateType moment)
    {
        if (updateType == moment)
            UpdateCamera(ignoreTimedeltaTime: false);
    }

    private void Jump()
    {
        for (var step = 0; step < StepsInAJump; step++)
            UpdateCamera(ignoreTimedeltaTime: true);
        // The damped values take over the pose just reached, or the next normal step would glide
        // in from the old one.
        wantAngle = Transform.Angles;
        wantPosition = Object.Child(AnchorName)?.Transform.LocalPosition ?? wantPosition;
    }
}
