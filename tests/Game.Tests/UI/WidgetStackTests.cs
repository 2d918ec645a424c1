/*
 * Tests the stack of panels and dialogs that WidgetManager keeps, together with the buttons that
 * open, cache and restore widgets. The constructor registers a table and, through Define, a
 * template for each of four ids, and only then adds the manager to a tagged parent object. Tests
 * push and pop by id, then wait, because a popped widget plays its hide before it goes away. Some
 * tests add or remove rows in the table while the manager is running.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Varnix.Widget;
using static Varnix.Widget.WidgetName;
using UITween = Varnix.Widget.UITween;

namespace Kerbjumper.Game.Tests.UI;

public sealed class WidgetStackTests : IDisposable
{
    /// <summary>
    /// The ids serve only as roles here: the rows defined in the constructor decide which one is
    /// pooled, which are dialogs and which has a canvas.
    /// </summary>
    private const WidgetName Pooled = ShopPanle;
    private const WidgetName Dialog = SettingPanel;
    private const WidgetName OtherDialog = DailyPanel;
    private const WidgetName OwnCanvas = LevelSelectPanel;

    private readonly GameRig game = new();
    private readonly WidgetDatabase table = new();
    private readonly WidgetManager stack;

    public WidgetStackTests()
    {
        // The factory hands out this one table, so rows that a test changes later are seen too.
        Assets.Register(nameof(WidgetDatabase), () => table);
        Define(new WidgetData { Id = Pooled, PoolOnLoad = true }, Panel(new Widget()));
        Define(new WidgetData { Id = Dialog, dialogWidget = true }, Panel(new Widget()));
        Define(new WidgetData { Id = OtherDialog, dialogWidget = true }, Panel(new Widget()));
        Define(new WidgetData { Id = OwnCanvas }, Panel(new Widget()).With(new Canvas()));
        var parent = SceneObject.Spawn("Panels");
        parent.Tag = WidgetManager.ParentTag;
        stack = parent.Add<WidgetManager>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogCoversAPanelButReplacesADialogAndAPopGivesInputBack()
    {
        var panel = stack.Push(Pooled)!;
        stack.Push(Dialog);
        var dialog = stack.Push(OtherDialog)!;
        // Pushing the dialog that is already on top returns it and adds nothing, so the stack
        // stays at two.
        Assert.Same(dialog, stack.Push(OtherDialog));
        Assert.Equal((2, false, false), (stack.nowStackSize, stack.CheckWidget(Dialog), panel.IsInteractable));

        stack.Pop();
        // Input returns to the panel at once, while the popped dialog lives on until its hide is
        // over.
        Assert.True(panel.IsInteractable && dialog.IsLive());
        game.Wait(1);
        Assert.False(dialog.IsLive());
    }

    [Fact]
    public void APooledWidgetPushedDuringItsHideStaysVisible()
    {
        var panel = stack.Push(Pooled)!;
        game.Wait(1);
        stack.Pop();
        // The hide is still running here. Its end must neither switch off the reused panel nor
        // leave it scaled down.
        game.Wait(0.2f);
        Assert.Same(panel, stack.Push(Pooled));
        game.Wait(1);
        Assert.Equal((true, Vector3.One), (panel.Object.IsActive, panel.Transform.LocalScale));
    }

    /// <summary>
    /// The target is an offset from the place where the widget starts. Applying it twice would end
    /// at 200.
    /// </summary>
    [Fact]
    public void ARelativeTweenMovesItsWidgetByItsOffsetOnce()
    {
        var slide = new UITween { isRelated = true, showTargetPosition = new Vector3(0, 100, 0) };
        var panel = new SceneObject("Panel", new Frame()).With(new FadeGroup(), slide, new Widget());
        Define(new WidgetData { Id = TopBar }, panel);
        var pushed = stack.Push(TopBar)!;
        game.Wait(1);
        Assert.Equal(100, pushed.Frame.AnchoredPosition.Y);
    }

    [Fact]
    public void AnOpenCanvasAdoptsLaterWidgetsButAClosingOneDoesNot()
    {
        var canvas = stack.Push(OwnCanvas)!;
        Assert.Same(canvas.Transform, stack.Push(Dialog)!.Transform.Parent);
        // The canvas is now on its way out, and a widget placed under it would disappear together
        // with it.
        stack.PopAllWidgets();
        var later = stack.Push(OtherDialog)!;
        game.Wait(1);
        Assert.True(later.Object.IsActive);
    }

    [Fact]
    public void AnIdWithoutARowOpensAsATabOfItsContainerOrNotAtAll()
    {
        var page = new Widget();
        var container = new CompositieWidget { tabWidgets = [new() { id = Dialog, tabWidget = page }] };
        Define(new WidgetData { Id = TopBar }, Panel(container).Holding(Panel(page)));
        // Without its row, Dialog is known only as a tab inside the TopBar container.
        table.Remove(stack.GetWidgetData(Dialog)!);

        stack.Push(Pooled);
        // No open container holds the tab, so nothing opens and the panel beneath keeps the top.
        Assert.Null(stack.Push(Dialog, lastActive: false));
        Assert.True(stack.CheckTopWidget(Pooled));
        // Naming the container and the tab together opens both, and the top of the stack answers
        // to either id.
        stack.Push(TopBar, Dialog);
        Assert.True(stack.CheckTopWidget(TopBar) && stack.CheckTopWidget(Dialog));
    }

    [Fact]
    public void BackRestoresCachedWidgetsInOrderButOnlyWhereThereIsAStack()
    {
        stack.PushWidgets(Pooled, Dialog);
        WidgetPopAndCacheButton.CacheWidgets();
        Assert.Equal(0, stack.nowStackSize);
        Assert.True(MainBackButton.OnBackAction(stack, ""));
        // Index 0 is the top, so Dialog lies above Pooled again, as it was pushed.
        Assert.Equal((Dialog, Pooled), (stack.GetWidget(index: 0)!.Id, stack.GetWidget(1)!.Id));

        WidgetPopAndCacheButton.CacheWidgets();
        // With no stack to restore to, the action reports false and must keep the two cached
        // widgets.
        stack.Object.DestroyNow();
        Assert.False(MainBackButton.OnBackAction(stack, ""));
        Assert.Equal(2, WidgetPopAndCacheButton.cacheWidgetCount);
    }

    /// <summary>
    /// The first click opens the dialog and the second closes it. The mark follows the dialog,
    /// while the bystander is active only when the dialog is not open.
    /// </summary>
    [Fact]
    public void AWidgetButtonTogglesItsWidgetAndWhatConflictsWithItGivesWay()
    {
        var (mark, bystander) = (new ThreeStateButton(), SceneObject.Spawn("Bystander"));
        var opener = new WidgetButton { widgetData = new(Dialog), widgetStateItem = mark };
        var conflict = new WidgetConflictDetect { conflictWidgets = [Dialog], setActiveItems = [bystander] };
        SceneObject.Spawn("Opener").With(mark, opener, conflict);
        foreach (var isOpen in new[] { true, false })
        {
            opener.OnButtonClickWithDelay();
            game.Wait(0.1f);
            Assert.Equal((isOpen, isOpen, !isOpen), (stack.CheckTopWidget(Dialog), mark.choosed, bystander.IsActive));
        }
    }

    /// <summary>
    /// The scale tween gives the panel a hide that takes time, which the tests of popping depend
    /// on.
    /// </summary>
    private static SceneObject Panel(Widget widget) => new SceneObject("Panel", new Frame()).With(
        new FadeGroup(),
        new UITween { tweenType = UITween.UITweenType.uiScale, showTargetScale = Vector3.One },
        widget);

    private void Define(WidgetData row, SceneObject template)
    {
        // The id makes the path unique, so a row leads to its own template.
        row.perfabPath = $"Test/{row.Id}";
        table.Add(row);
        Assets.Register(row.perfabPath, () => template);
    }
}
