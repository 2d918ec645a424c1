/*
 * Wraps every registered demo in the same three steps: switch the preferences to scratch, run the
 * demo's own build, add the switcher. Register also puts the name into a list held by an engine
 * service, and each switcher is given that list to choose from. Switcher and Progress fill in the
 * fields of one SceneLoading, which ends up on the switcher's canvas.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Content.Demos;

/// <summary>What all demo scenes share: a scratch copy of the player's progress, and the scene switcher.</summary>
public static class DemoScenes
{
    private const int SwitcherSortOrder = 20;
    private const int ScenesPerRow = 5;
    private static readonly Vector2 Cell = new(236, 40);
    private static readonly Vector2 Gap = new(6);

    private static SceneLoadingList List => Engine.Service<Registry>().List;

    /// <param name="switcherDrop">How far below the top the switcher stands, where the scene itself writes there.</param>
    public static void Register(string name, Action<Scene> build, float switcherDrop = 0)
    {
        List.sceneList.Add(name);
        // Sorting after each addition keeps the list in order whatever the order of registration.
        List.sceneList.Sort(StringComparer.OrdinalIgnoreCase);
        Stage.Register(name, scene =>
        {
            // Has to come before build, since demos write to the player's progress while they
            // build; PickerDemo, for one, sets the money.
            Preferences.UseScratchForThisScene();
            build(scene);
            scene.Add(Switcher(switcherDrop));
        });
    }

    private static SceneObject Switcher(float drop)
    {
        var switcher = new SceneLoading { sceneListPrefa = List };
        // The drop is subtracted, as up is positive: a drop of 100 puts the menu at -116 and the
        // reload button at -112.
        var menu = DemoUi.DropDown("Scenes", out var scenes).Place(Anchor.TopLeft, 16, -16 - drop, Cell.X, Cell.Y);
        switcher.changeButton.Add(scenes);
        scenes.Object.Sized(Cell.X, Cell.Y);
        scenes.menuBgMask.Object.Tinted(Palette.Ink.WithAlpha(0.94f));

        // One column of all the scenes would not fit the screen.
        scenes.itemButtonRoot.Object.With(new GridLayout
        {
            CellSize = Cell,
            Spacing = Gap,
            CellsPerLine = ScenesPerRow,
            Padding = new Insets(0, Cell.Y + Gap.Y, 0, 0),
        });
        var canvas = Ui.Canvas(
            "Scene switcher",
            Ui.IconButton("Reload scene", Icons.Restart, switcher.Reload).Quiet()
                .Place(Anchor.TopLeft, 258, -12 - drop, 52, 52),
            menu,
            Progress(switcher));
        canvas.Require<Canvas>().SortOrder = SwitcherSortOrder;
        return canvas.With(switcher);
    }

    private static SceneObject Progress(SceneLoading switcher)
    {
        var bar = Ui.Picture("Bar").Tinted(Palette.Amber).Fill(5);
        switcher.loadingSprite = bar.Require<Image>();
        switcher.loadingSprite.Fill = FillShape.FromLeft;
        var cover = Ui.Modal(
            "Progress",
            "LOADING",
            new Vector2(480, 200),
            Ui.Box("Track", Palette.Ink).Place(Anchor.Centre, 0, -8, 400, 26).Holding(bar),
            Ui.Caption("Percent", "", 22).Place(Anchor.Bottom, 0, 26, 200, 32).Into(out var percent));
        (switcher.loadingPercentText, switcher.loadingProcessInfoRoot) = (percent, cover.Transform);
        // Handed over inactive, so the cover is hidden until the SceneLoading, which holds its
        // transform, brings it up.
        return cover.Inactive();
    }

    private sealed class Registry : EngineService
    {
        public SceneLoadingList List { get; } = new();
    }
}
