/*
 * Builds the controls that move along a track: a slider, a scrolling list and its bar. Each method
 * first lays out plain kit elements, then hands their frames to the platform control that moves
 * them. Anchors are overridden only after Fill or Place, since those set anchors themselves.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

public static partial class Ui
{
    private const float KnobSize = 32;
    private const float TrackWidth = 12;
    private const float ListGap = 8;

    /// <summary>A slider from 0 to 1, with an amber track up to its knob.</summary>
    public static SceneObject Slider(string name, Action<float> changed)
    {
        var fill = Box("Fill", Palette.Amber).Fill();
        var knob = Disc("Knob", Colour.White, KnobSize);
        // Half a knob, 16, is left free at each end, so a knob centred on an end stays inside: a
        // width of 240 leaves a track of 208.
        var track = Box("Track", Palette.Ink).Fill(new Insets(KnobSize / 2, 0)).Holding(fill, knob);
        (track.Frame.AnchorMin, track.Frame.AnchorMax) = (Anchor.Left.ToPoint(), Anchor.Right.ToPoint());
        track.Frame.Height = TrackWidth;

        var slider = new Slider { Fill = fill.Frame, Handle = knob.Frame };
        slider.Changed.Bind(changed);
        // The kit's boxes and discs let the pointer through, so a clear image makes the whole 48
        // of height respond.
        return Group(name).Sized(240, 48).With(new Image { Colour = Colour.Clear }, slider).Holding(track);
    }

    /// <summary>Rows that keep their heights, from the top down, moved by dragging, the wheel or a bar.</summary>
    public static SceneObject ScrollList(string name, params IEnumerable<SceneObject> rows)
    {
        var content = Group("Rows").Fill()
            .With(new ColumnLayout { Spacing = ListGap, StretchesAcross = true })
            .With(new FitToContent { FitsHeight = true })
            .Holding(rows);
        // With both anchors on the top edge, the width still follows the window while FitToContent
        // sets the height; the top pivot makes the rows grow downwards.
        content.Frame.AnchorMin = Anchor.TopLeft.ToPoint();
        content.Frame.Pivot = Anchor.Top.ToPoint();

        var window = Group("Window").Fill(new Insets(0, 0, TrackWidth + ListGap, 0))
            .With(new Image { Colour = Colour.Clear }, new Mask())
            .Holding(content);
        var bar = VerticalBar();
        var view = new ScrollView { Content = content.Frame, Viewport = window.Frame };
        (view.Horizontal, view.VerticalBar) = (false, bar);
        return Group(name).With(view).Holding(window, bar.Object);
    }

    /// <summary>A bar along the right edge of its parent.</summary>
    public static ScrollBar VerticalBar()
    {
        var handle = Box("Handle", Palette.Muted).Fill();
        // The height is 0 because the anchors below span the parent's whole right edge.
        var track = Box("Bar", Palette.Ink).Place(Anchor.Right, 0, 0, TrackWidth, 0).Holding(handle);
        (track.Frame.AnchorMin, track.Frame.AnchorMax) = (Anchor.BottomRight.ToPoint(), Anchor.TopRight.ToPoint());
        track.Require<Image>().BlocksPointer = true;
        return track.Add(new ScrollBar { Handle = handle.Frame, Direction = Direction.BottomToTop });
    }
}
