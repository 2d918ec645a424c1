using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A piece of goods. It leaves the car that it was put in, and from then on lies loose in the bed.</summary>
public sealed class GoodItem : Script
{
    /// <summary>What every piece's object is called.</summary>
    public const string ObjectName = "good";

    private const float SettlingSeconds = 0.1f;

    /// <summary>The key of its record, and what a customer asks for.</summary>
    public string key = "";

    public GoodInfoData? data;
    public int money;

    public static string KeyOf(int kind) => $"good{kind}";

    public void SetToDy() => Object.Require<Body>().IsKinematic = false;

    protected override void OnStarted()
    {
        Transform.SetParent(null);
        data = Main.Sington().GetGameDate().Find<GoodInfoData>(key)!;
        money = data.money;
        CallLater(nameof(SetToDy), SettlingSeconds);
    }
}
