/*
 * Assembles four columns that try out the widget system: a panel stack, a tabbed widget, a gauge
 * and two-state controls. Build puts them on a page together with a tagged group for the panels,
 * then adds the WidgetManager on an object of its own. The stack's buttons and readouts meet in
 * shared state, the manager's instance and the static count of panels put away, whereas the tabs
 * are held by a CompositieWidget made for them. Work that needs finished objects is left to
 * AtStart, as in Tabs and Gauge.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Showroom;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Varnix.Widget;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "WidgetDemo": the widget stack with its buttons, a tabbed widget, and gauges.</summary>
internal static class WidgetDemo
{
    private const float TankSize = 80;

    // The panels open to the right of the stack's column, which stands with the others about the middle.
    private const float HalfDesignWidth = 640;
    /// <summary>
    /// Measured from the middle of the page, so the left half of the design width is taken off the
    /// column's width and its margin of 32.
    /// </summary>
    private const float PanelsLeft = DemoUi.ColumnWidth + 32 - HalfDesignWidth;

    public static void Build(Scene scene)
    {
        // Both anchors sit at half the width, so the offsets below count from the centre line and
        // the panels keep their place beside the column on a wider screen. Vertically the group
        // still spans the full height.
        var panels = Ui.Group("Panels").Fill();
        (panels.Frame.AnchorMin, panels.Frame.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        panels.Frame.MinOffset = new Vector2(PanelsLeft, 0);
        panels.Frame.MaxOffset = new Vector2(HalfDesignWidth, 0);
        // No reference to this group is handed to the manager; the tag is what ties the two
        // together.
        panels.Tag = WidgetManager.ParentTag;
        var page = DemoUi.Page("WIDGETS", Stack(), Tabs(), Gauge(), Switches()).Holding(panels);
        // This has to follow Holding(panels), or the panels would come after the window in child
        // order. The page must have a child of this name, since the result is used without a null
        // check.
        page.Child("FWindow")!.Transform.MakeLastSibling();
        scene.Add(page, new SceneObject("Widgets").With(new WidgetManager()));
    }

    private static SceneObject Stack()
    {
        // The action is null because the added WidgetPopAndCacheButton does the work of the click.
        var cache = DemoUi.Action("Put away or bring back", null);
        cache.Add<WidgetPopAndCacheButton>().Reset();
        // The two headings fill the same space, so one has to be hidden while the other shows.
        // Listing them in opposite sets of the detector does that.
        var free = Ui.Heading("Free", "No panel is open", 22).Tinted(Palette.Green).Fill(8);
        var busy = Ui.Heading("Busy", "A panel is open", 22).Tinted(Palette.Amber).Fill(8);
        var conflict = new WidgetConflictDetect
        {
            conflictWidgets = [WidgetName.ShopPanle, WidgetName.SettingPanel],
            setActiveItems = [free],
            setInverseActiveItems = [busy],
        };
        return DemoUi.Column(
            "Stack",
            DemoUi.Note("A second click closes the panel."),
            Opener("Shop", Icons.Shop, WidgetName.ShopPanle),
            Opener("Settings", Icons.Settings, WidgetName.SettingPanel),
            cache,
            DemoUi.Exhibit("State", 110, free, busy).With(conflict),
            DemoUi.Readout("Open", () => $"{WidgetManager.Instance?.nowStackSize}"),
            DemoUi.Readout("Put away", () => $"{WidgetPopAndCacheButton.cacheWidgetCount}"));
    }

    private static SceneObject Opener(string text, Sprite icon, WidgetName id)
    {
        var state = MarkedButton.Make(
            $"Open {text}", Ui.Icon(icon, 36).Place(Anchor.Left, 18, 0), Ui.Heading("Text", text, 24).Fill(8));
        // The same MarkedButton is both the object that is clicked and the state item, so the
        // button that opens a panel can also show that panel's state.
        state.Object.Add(new WidgetButton { widgetData = new WidgetPushData(id), widgetStateItem = state }).Reset();
        return DemoUi.Row(state.Object, 72);
    }

    private static SceneObject Tabs()
    {
        // AddTab captures these three locals, so they must be assigned before its first call.
        // Opening the first page waits for AtStart, when the three tabs have been registered.
        var tabs = new CompositieWidget();
        var bar = DemoUi.Row(Ui.Group("Tab bar"), 64);
        var pages = DemoUi.Exhibit("Pages", 416).With(tabs);
        AddTab("Shop", Icons.Shop, WidgetName.ShopPanle, Anchor.Left);
        AddTab("Bonus", Icons.Gift, WidgetName.DailyPanel, Anchor.Centre);
        AddTab("Map", Icons.Map, WidgetName.LevelSelectPanel, Anchor.Right);
        return DemoUi.Column("Tabs", bar, pages.With(new AtStart { Action = tabs.ChangeToTopAavaiableWidget }));

        void AddTab(string title, Sprite icon, WidgetName id, Anchor place)
        {
            var button = MarkedButton.Make($"{title} tab", Ui.Icon(icon, 36));
            button._button!.Clicked.Bind(() => tabs.ChangeToWidget(id, isPlayHideTween: false, isPlayShowTween: true));
            bar.Holding(button.Object.Place(place, 0, 0, 82, 64));
            var fade = new Varnix.Widget.UITween
            {
                tweenType = Varnix.Widget.UITween.UITweenType.CanvasGroupAlpha,
                showTargetAlpha = 1,
            };
            var page = Ui.Group($"{title} page").Fill().With(new FadeGroup(), fade).Holding(
                Ui.Icon(icon, 140).Place(Anchor.Centre, 0, 30),
                Ui.Heading("Title", title, 36).Place(Anchor.Centre, 0, -84, 220, 50));
            pages.Holding(page);
            // The widget goes on last, when the page already has its fade group and tween. The
            // list entry links the id used by the click above to this button and page.
            tabs.tabWidgets.Add(new() { id = id, tabButton = button, tabWidget = page.Add<Widget>() });
        }
    }

    private static SceneObject Gauge()
    {
        var ring = Ui.Disc("Ring", Palette.Green, 190);
        ring.Require<Image>().Fill = FillShape.Clockwise;
        // The tip sits 80 above the centre of its group, so turning the group swings it round the
        // dial. The end rotation of -360 below gives one full turn, to go with the ring that fills
        // clockwise.
        var needle = Ui.Group("Needle").Holding(Ui.Picture("Tip").Place(Anchor.Centre, 0, 80, 6, 40));
        var warning = Ui.Icon(Icons.Warning, 40).Tinted(Palette.Red).Place(Anchor.TopRight, -8, -8);
        var reading = Ui.Heading("Reading", "", 28).Sized(120, 44);
        var gauge = new ImageSlot
        {
            text = reading.Get<Label>(),
            currentImage = ring.Get<Image>(),
            colorChangeImage = ring.Get<Image>(),
            normalColor = Palette.Amber,
            warningColor = Palette.Red,
            rotationPointer = needle.Transform,
            targetRotationPointerEndRotation = new Vector3(0, 0, -360),
            warningImage = warning.Get<Image>(),
            warningFillValue = new Vector2(0.85f, 1),
            maxDelataSpeed = 0.8f,
        };
        // The slider gives a share from 0 to 1 and the gauge takes units, so 0.6 becomes 0.6 * 80
        // = 48.
        var load = Ui.Slider("Load", share => gauge.FreshInfo(share * TankSize));
        var start = new AtStart
        {
            Action = () =>
            {
                // The gauge gets its capacity before the slider moves, because the slider's
                // callback feeds the gauge.
                gauge.Init(TankSize, TankSize);
                load.Require<Slider>().Value = 0.6f;
            },
        };
        // Child order matters: the face, 136 across, lies over the ring, 190 across, and leaves a
        // band (190 - 136) / 2 = 27 wide to show the fill.
        var dial = DemoUi.Exhibit("Dial", 264).Holding(
            Ui.Disc("Rim", Palette.Raised, 190), ring, Ui.Disc("Face", Palette.Ink, 136), needle, reading, warning);
        return DemoUi.Column("Gauge", dial.With(gauge, start), load, DemoUi.Note("Load it fully for a warning."));
    }

    private static SceneObject Switches()
    {
        var (on, off) = (Ui.Icon(Icons.Sound, 80), Ui.Icon(Icons.SoundOff, 80).Tinted(Palette.Red));
        var pictured = DemoUi.Exhibit("On or off", 150, on, off)
            .With(new Toggle { IsOn = true }, new ONOFF { on = on.Get<Image>(), off = off.Get<Image>() });
        // The exhibit's own image has to take the pointer so that the whole area around the
        // speaker works as the switch.
        pictured.Require<Image>().BlocksPointer = true;

        var mark = Ui.Icon(Icons.Lock, 48);
        var plate = Ui.Outline("Plate", Palette.Blue).Sized(150, 90).Holding(mark);
        // The component is added with its two images first, because the inactive background is
        // then read back from the plate's present sprite.
        var look = plate.Add(new GarageButtonStateCtrl { bg = plate.Require<Image>(), text = mark.Require<Image>() });
        (look.noActiveBg, look.noActivetext) = (look.bg.Sprite, Icons.Lock);
        (look.activeBg, look.activetext) = (Assets.Load<Sprite>("kit/button"), Icons.Unlock);
        // In the last row the cast gives both methods one delegate type, so the conditional can
        // pick either and call it at once.
        return DemoUi.Column(
            "Two states",
            pictured,
            DemoUi.Note("Click the speaker."),
            DemoUi.Exhibit("Button look", 150, plate),
            DemoUi.Switch("Active", isOn => (isOn ? look.SetActive : (Action)look.SetNoActive)(), out _));
    }
}
