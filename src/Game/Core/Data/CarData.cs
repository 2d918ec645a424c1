using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One car: its price, performance and driver, and what it wears.</summary>
[Schema(SchemaName)]
public sealed class CarData : GameDataRecord, IUnlockable
{
    public const string SchemaName = "Car";
    public const int MaxLevel = 5;

    public bool isunlcok { get => SavedFlag(); set => Save(value); }

    /// <summary>The price in coins.</summary>
    public int money => Int();

    public UnlockTypeData? unlockType => Reference<UnlockTypeData>();

    /// <summary>The upgrade level.</summary>
    public int nowLevel { get => SavedInt(0, MaxLevel); set => Save(value); }

    /// <summary>Coins for one upgrade.</summary>
    public int upDateMoney => Int();

    /// <summary>Top speed before upgrades; each upgrade adds <see cref="speedAdd"/>.</summary>
    public float speed => Float();

    public float speedAdd => Float();

    /// <summary>Steering angle in degrees before upgrades; each upgrade adds <see cref="handlAdd"/>.</summary>
    public float handl => Float();

    public float handlAdd => Float();

    /// <summary>Multiplies every stunt score.</summary>
    public float scoreAd => Float();

    /// <summary>The car's icon is "Icon/CarIcons/" and this number plus one.</summary>
    public int number => Int();

    public string showName => Text();

    /// <summary>The garage's model of it, under "ShowBus/".</summary>
    public string toshow => Text();

    /// <summary>The driver's portrait, under "Icon/".</summary>
    public string headimage => Text();

    public string playerName => Text();
    public string comefrom => Text();
    public string sex => Text();
    public int age => Int();

    /// <summary>The paint worn now, which may be a preview of one that is not owned.</summary>
    public ItemData? nowpaint { get => SavedChoice(paint_list); set => Save(value?.Key); }

    /// <summary>The wheels worn now, which may be a preview too.</summary>
    public ItemData? nowwheel { get => SavedChoice(wheel_list); set => Save(value?.Key); }

    /// <summary>The last owned paint chosen, to which a preview falls back.</summary>
    public ItemData? temppaint { get => SavedChoice(paint_list); set => Save(value?.Key); }

    /// <summary>The last owned wheels chosen.</summary>
    public ItemData? tempwheel { get => SavedChoice(wheel_list); set => Save(value?.Key); }

    public IReadOnlyList<ItemData> paint_list => field ??= References<ItemData>();
    public IReadOnlyList<ItemData> wheel_list => field ??= References<ItemData>();
    public IReadOnlyList<ItemData> borad_list => field ??= References<ItemData>();
    public int nowLanLevel => Int();
    public string fullUpdatekey => Text();

    /// <summary>When the paint or the wheels are only a preview, goes back to the last owned ones of both.</summary>
    public void TakeOffPreviews()
    {
        if (nowpaint?.isunlcok != true || nowwheel?.isunlcok != true)
            (nowpaint, nowwheel) = (temppaint, tempwheel);
    }
}
