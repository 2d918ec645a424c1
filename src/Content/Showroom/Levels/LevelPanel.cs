using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Varnix.Widget;

namespace Kerbjumper.Content.Showroom;

/// <summary>The panel that Play brings up over the garage: maps on the left, levels on the right.</summary>
internal static class LevelPanel
{
    public const float Height = 580;

    private const float Width = 1232;
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.15f;

    /// <summary>It waits far below instead of switched off, so that its scripts and tweens can be found.</summary>
    private static readonly Vector3 Away = new(0, -10_000, 0);

    public static SceneObject Build()
    {
        var fade = new UITween
        {
            tweenType = UITween.UITweenType.CanvasGroupAlpha,
            showTargetAlpha = 1,
            showTime = HideSeconds,
            hideTime = HideSeconds,
        };
        var presence = new UITween { hidePosition = Away, showTime = 0, hideTime = 0, hideDelayTime = HideSeconds };
        var rise = new UITween
        {
            showStartPosition = new Vector3(0, -70, 0),
            showTime = ShowSeconds,
            showEase = Ease.OutBack,
            hideTime = 0,
        };

        // The maps come last: their unlock buttons must be drawn over the lock on the level grid.
        var maps = new SceneSelect();
        var columns = Ui.Group("Columns").Place(Anchor.Centre, 0, -40, Width, Height)
            .Holding(LevelGrid.Build(maps), MapColumn.Build(maps));
        var panel = Ui.Group("Level panel").Fill()
            .With(new Image { Colour = Palette.Ink }, new FadeGroup(), fade, presence)
            .With(new LevelAndScenePanelControl { uitween = [fade, presence, rise] })
            .Holding(
                Ui.Heading("Title", "CHOOSE A LEVEL", 36).Aligned(Anchor.Left).Place(Anchor.TopLeft, 144, -18, 480, 64),
                Ui.Group("Rise").Fill().With(rise).Holding(columns));
        panel.Frame.AnchoredPosition3D = Away;
        return panel;
    }
}
