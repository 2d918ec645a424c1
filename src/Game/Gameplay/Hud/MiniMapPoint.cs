using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Gives its object an icon on the minimap.</summary>
public sealed class MiniMapPoint : Script
{
    public MiniPointType type = MiniPointType.Other;
    public Sprite? pointSptite;
    public Image? inMiniMapUI;
    public Colour uiColor = Colour.White;

    /// <summary>Keeps the icon within the map's bounds instead of letting it leave.</summary>
    public bool alwaysShow = true;

    public float width = 32;
    public float height = 32;

    public enum MiniPointType
    {
        Player = 0,
        Other = 1,
    }

    private static MiniMap? Map => MiniMap.single.IsLive() ? MiniMap.single : null;

    protected override void OnEnabled() => Map?.AddPoint(this);

    protected override void OnStarted() => Map?.AddPoint(this);

    protected override void OnDisabled() => Map?.RemovePoint(this);
}
