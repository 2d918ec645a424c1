using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>A button that shows a coin and a price.</summary>
internal static class PriceButton
{
    public static SceneObject Make(string name, Action buy, out Label price)
    {
        var button = Ui.Button(name, "0", Icons.Coin, buy).Positive();
        price = button.GetBelow<Label>()!;
        return button;
    }
}
