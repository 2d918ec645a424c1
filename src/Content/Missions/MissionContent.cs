/*
 * Ties each template name to the method that builds it. Goods get one name per kind, counted from
 * 1, and since foreach gives every pass its own variable, each builder keeps its own kind.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Missions;

/// <summary>Registers the templates of delivery rounds.</summary>
public static class MissionContent
{
    public static void Register()
    {
        Assets.Register(SellLevelMission.CustomerTemplate, Customers.Build);
        Assets.Register(CargoLoader.ArrowTemplate, Customers.Arrow);
        Assets.Register(CarParkGameRule.SaleButtonTemplate, SaleSigns.Button);
        Assets.Register(CarParkGameRule.RefusalTemplate, SaleSigns.Refusal);
        foreach (var kind in Enumerable.Range(1, Goods.Names.Length))
            Assets.Register(CargoLoader.TemplateOf(kind), () => Goods.Build(kind));
    }

    internal static Sprite Art(string name) => Assets.Load<Sprite>($"Missions/{name}")!;
}
