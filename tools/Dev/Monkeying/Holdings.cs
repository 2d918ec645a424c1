using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;

namespace Kerbjumper.Dev.Monkeying;

/// <summary>
/// The player's coins and everything that coins buy or that pays coins, as it stands: owned cars, paints, wheels and
/// maps, upgrade levels, stars and today's daily bonus.
/// </summary>
public sealed record Holdings(
    int Coins, IReadOnlyDictionary<string, int> Things, IReadOnlyDictionary<string, int> Prices)
{
    private const string UpgradeSuffix = ".nowLevel";
    private const string StarsSuffix = ".nowStars";

    public static Holdings Now()
    {
        var things = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var prices = new Dictionary<string, int>();
        foreach (var car in GameDataExtensions.GetDataList<CarData>())
        {
            Add(car.Key, car.isunlcok, car.money);
            things[car.Key + UpgradeSuffix] = car.nowLevel;
            prices[car.Key + UpgradeSuffix] = car.upDateMoney;
        }

        foreach (var item in GameDataExtensions.GetDataList<ItemData>())
            Add(item.Key, item.isunlcok, item.money);
        foreach (var map in GameDataExtensions.GetDataList<SceneData>())
            Add(map.Key, map.isunlcok, map.money);
        foreach (var level in GameDataExtensions.GetDataList<LevelData>())
            things[level.Key + StarsSuffix] = level.nowStars;
        things[nameof(DailyBonusControl.HasGotReward)] = DailyBonusControl.HasGotNomalReward() ? 1 : 0;
        things[nameof(DailyBonusControl.HasGotADsReward)] = DailyBonusControl.HasGotAdsReward() ? 1 : 0;
        return new Holdings(Main.Player.money, things, prices);

        void Add(string key, bool isOwned, int price)
        {
            things[key] = isOwned ? 1 : 0;
            prices[key] = price;
        }
    }

    /// <summary>What rose since <paramref name="before"/>, one entry a step, with the price of each step.</summary>
    public List<(string Thing, int Price)> GainsSince(Holdings before) =>
    [
        .. Things.SelectMany(thing => Enumerable.Repeat(
            (thing.Key, Prices.GetValueOrDefault(thing.Key)),
            Math.Max(thing.Value - before.Things.GetValueOrDefault(thing.Key), 0))),
    ];

    public bool HasNewStars(Holdings before) => GainsSince(before).Exists(gain => gain.Thing.EndsWith(StarsSuffix));

    public bool HasTakenADailyBonus(Holdings before) => GainsSince(before).Exists(gain =>
        gain.Thing is nameof(DailyBonusControl.HasGotReward) or nameof(DailyBonusControl.HasGotADsReward));

    /// <summary>What differs from <paramref name="before"/>, as "coins 500 -> 300, car2 0 -> 1".</summary>
    public string ChangesSince(Holdings before) => string.Join(", ", Things
        .Where(thing => thing.Value != before.Things.GetValueOrDefault(thing.Key))
        .Select(thing => $"{thing.Key} {before.Things.GetValueOrDefault(thing.Key)} -> {thing.Value}")
        .Prepend($"coins {before.Coins} -> {Coins}"));

    /// <summary>One line that names the coins and whatever is held.</summary>
    public override string ToString() =>
        string.Join(' ', Things.Where(thing => thing.Value != 0).Select(thing => $"{thing.Key}={thing.Value}")
            .Prepend($"coins={Coins}"));

    public bool Equals(Holdings? other) => other is not null && ToString() == other.ToString();

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);
}
