using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The level's map panel: an icon for each <see cref="MiniMapPoint"/>, placed by its world x and z.</summary>
public sealed class MiniMap : Script
{
    public static MiniMap? single;

    public List<MiniMapPoint> points = [];

    /// <summary>The bound markers: top, bottom, left, right.</summary>
    public Transform[] limits = [];

    /// <summary>Holds the icons, and is moved to follow the player.</summary>
    public Frame map = null!;

    /// <summary>The middle of the panel, turned to follow the player's heading.</summary>
    public Frame center = null!;

    /// <summary>Interface units to a world unit.</summary>
    public float scale = 1;

    public Vector2 centeroffset;
    public bool followPlayer;
    public bool isAngleFollowPlayer;

    /// <summary>Bounds the icons by a circle instead of the four markers.</summary>
    public bool useRange;

    public float range = 1;
    public Frame? rectTransform;

    private float Top => limits[0].Position.Y;

    private float Bottom => limits[1].Position.Y;

    public void AddPoint(MiniMapPoint miniPoint)
    {
        if (points.Contains(miniPoint))
            return;

        var frame = new Frame { Size = new Vector2(miniPoint.width, miniPoint.height) };
        miniPoint.inMiniMapUI = new Image { Sprite = miniPoint.pointSptite, Colour = miniPoint.uiColor };
        map.Object.Holding(new SceneObject(miniPoint.Name, frame).With(miniPoint.inMiniMapUI));
        points.Add(miniPoint);
    }

    public void RemovePoint(MiniMapPoint miniPoint)
    {
        if (points.Remove(miniPoint))
            miniPoint.inMiniMapUI?.Object.Destroy();
    }

    public void FreashPoints()
    {
        foreach (var point in points)
        {
            if (point.inMiniMapUI.IsLive())
                Place(point, point.inMiniMapUI.Frame);
        }
    }

    protected override void OnCreated()
    {
        single = this;
        rectTransform = Transform as Frame;
    }

    protected override void OnStarted() => MeasureRange();

    protected override void OnFrame()
    {
        // The markers move whenever the window is resized.
        MeasureRange();
        FreashPoints();
    }

    private void MeasureRange() => range = (Top - Bottom) * 0.5f;

    private void Place(MiniMapPoint point, Frame icon)
    {
        var world = point.Transform.Position;
        icon.AnchoredPosition = centeroffset + new Vector2(world.X, world.Z) * scale;
        icon.LocalAngles = new Vector3(0, 0, -point.Transform.Angles.Y);
        if (point.alwaysShow)
            icon.Position = Bounded(icon.Position);
        if (point.type != MiniMapPoint.MiniPointType.Player)
            return;

        if (followPlayer)
            map.AnchoredPosition = -icon.AnchoredPosition;
        if (isAngleFollowPlayer)
            center.LocalAngles = -icon.LocalAngles;
    }

    private Vector3 Bounded(Vector3 position)
    {
        if (useRange)
            return center.Position + (position - center.Position).Limited(range);

        position.Y = MathF.Max(MathF.Min(position.Y, Top), Bottom);
        position.X = MathF.Min(MathF.Max(position.X, limits[2].Position.X), limits[3].Position.X);
        return position;
    }
}
