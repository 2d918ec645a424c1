namespace Kerbjumper.Game.UI;

/// <summary>Keeps an object in the middle of the box around some others.</summary>
public sealed class TransformCenterPositionTrack : Script
{
    public Transform centerTransform = null!;
    public Vector3 position;
    public List<Transform> itemList = [];
    public bool autoTrack = true;

    public void TrackCenterPosition()
    {
        if (itemList.Count == 0)
            return;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in itemList)
            (min, max) = (Vector3.Min(min, item.Position), Vector3.Max(max, item.Position));
        centerTransform.Position = position = (min + max) / 2;
    }

    /// <summary>For builders: makes its own object the one that is centred.</summary>
    public void Reset() => centerTransform = Transform;

    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        if (autoTrack)
            TrackCenterPosition();
    }
}
