/*
 * Registers the tips as named assets that are built on request, and builds the card they share.
 * Each card gets a canvas of its own with a TipCard script that holds the card's slide tween.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>Tips, which slide up between the controls and never stop the game.</summary>
public static class Tips
{
    public static void Register()
    {
        Assets.Register("Tip1", () => Card(
            "Drive with the arrow keys or WASD.\nShift boosts, Space is the handbrake, R resets.", Icons.Keyboard));
        Assets.Register("Tip2", () => Card(
            "Stop inside the yellow lines and hold still\nuntil the bay turns green.", Icons.Parking));
    }

    public static SceneObject Card(string text, Sprite? icon = null)
    {
        var card = HudParts.Plate("Card").Place(Anchor.Bottom, 0, 24, 600, 84);
        // The card's top is 108 above the bottom edge, so starting 200 lower hides it fully.
        // SlidesIn must come before the TipCard is made, which requires the tween.
        card.SlidesIn("Tip", new Vector2(0, -200)).Holding(
            Ui.Disc("Badge", Palette.Blue, 56).Place(Anchor.Left, 16, 0).Holding(Ui.Icon(icon ?? Icons.Info, 34)),
            Ui.Label("Text", text, 22).Aligned(Anchor.Left).Fill(new Insets(88, 8, 16, 8)));
        var tip = Ui.Canvas("Tip", card).With(new TipCard { slide = card.Require<UITween>() });
        // Sorts the tip beneath any canvas with an order of 0 or more, so panels there can cover
        // it.
        tip.Require<Canvas>().SortOrder = -1;
        return tip;
    }
}
