/*
 * Builds the exit question and the object that watches for the back key. Watcher builds the dialog
 * at once and hands it to CheckExitGame as its prefab; the dialog's buttons call the ExitGame
 * component that sits on its canvas.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The question that the back key asks in the menus.</summary>
public static class ExitDialog
{
    private const int OverEveryScreen = 200;

    /// <summary>For a menu scene: watches the back key and opens the dialog.</summary>
    public static SceneObject Watcher() =>
        new SceneObject("Back key").With(new CheckExitGame { exitGamePrefab = Build() });

    private static SceneObject Build()
    {
        // Created ahead of the buttons, which take its methods as their actions, and attached to
        // the canvas at the end.
        var exit = new ExitGame();
        SceneObject[] content =
        [
            Ui.Caption("Hint", "Your progress is saved", 22).Place(Anchor.Top, 0, -80, 500, 32),
            Ui.Button("Stay", "KEEP PLAYING", Icons.Play, exit.No).Primary().Place(Anchor.Bottom, 0, 132, 520, 88),
            .. WaysOut(exit),
        ];
        var canvas = Ui.Canvas("Exit dialog", Ui.Modal("Exit", "LEAVING ALREADY?", new Vector2(600, 380), content));
        canvas.Require<Canvas>().SortOrder = OverEveryScreen;
        return canvas.With(exit);
    }

    /// <summary>
    /// Quit fills the row of 520 alone, or shares it with More games: 290 + 16 + 214 = 520.
    /// </summary>
    private static SceneObject[] WaysOut(ExitGame exit)
    {
        var quit = Ui.Button("Quit", "QUIT", Icons.Power, exit.Yes).Danger();
        if (!AdServices.HasMoreGames)
            return [quit.Place(Anchor.Bottom, 0, 40, 520, 72)];

        var more = Ui.Button("More games", "MORE GAMES", Icons.Games, exit.ShowMoreGame);
        return [more.Place(Anchor.BottomLeft, 40, 40, 290, 72), quit.Place(Anchor.BottomRight, -40, 40, 214, 72)];
    }
}
