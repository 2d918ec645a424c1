/*
 * Reads the unlock-type text of a record and offers null-tolerant helpers for scene objects,
 * buttons and callbacks. The coin and video tests all come down to two: UnlockTypeAvailable looks
 * for the enum name inside the text, and OnlyUnlockTypeAvailable wants the text to equal it. The
 * overloads that take a record pass on its Key, and the group overloads go item by item to the
 * single one.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

// What callers can use without a panel: the unlock-type tests, and switching things on and off.
public sealed partial class UnlockTypePanel
{
    /// <summary>Whether the text offers that way; an empty text offers them all.</summary>
    public static bool UnlockTypeAvailable(string? unlockType, UnlockType targetType) =>
        string.IsNullOrEmpty(unlockType) || unlockType.Contains(targetType.ToString());

    /// <summary>
    /// A null record gives a null text, which counts as offering each way.
    /// </summary>
    public static bool UnlockTypeAvailable(UnlockTypeData? unlockType, UnlockType targetType) =>
        UnlockTypeAvailable(unlockType?.Key, targetType);

    /// <summary>Whether the text names that way and no other.</summary>
    public static bool OnlyUnlockTypeAvailable(string? unlockType, UnlockType targetType) =>
        unlockType == targetType.ToString();

    /// <summary>
    /// Here a null record gives false, since null equals no enum name.
    /// </summary>
    public static bool OnlyUnlockTypeAvailable(UnlockTypeData? unlockType, UnlockType targetType) =>
        OnlyUnlockTypeAvailable(unlockType?.Key, targetType);

    /// <summary>
    /// CoinAndWatchAd contains both Coin and WatchAd, so it passes this test and the video test.
    /// </summary>
    public static bool CoinUnlockAvailable(string? unlockType) =>
        UnlockTypeAvailable(unlockType, UnlockType.Coin);

    public static bool CoinUnlockAvailable(UnlockTypeData? unlockType) =>
        CoinUnlockAvailable(unlockType?.Key);

    public static bool WatchUnlockAvailable(string? unlockType) =>
        UnlockTypeAvailable(unlockType, UnlockType.WatchAd);

    public static bool WatchUnlockAvailable(UnlockTypeData? unlockType) =>
        WatchUnlockAvailable(unlockType?.Key);

    /// <summary>
    /// True for Coin alone: CoinAndWatchAd fails, and so does an empty text, although
    /// CoinUnlockAvailable accepts both.
    /// </summary>
    public static bool OnlyCoinUnlockAvailable(string? unlockType) =>
        OnlyUnlockTypeAvailable(unlockType, UnlockType.Coin);

    public static bool OnlyCoinUnlockAvailable(UnlockTypeData? unlockType) =>
        OnlyCoinUnlockAvailable(unlockType?.Key);

    public static bool OnlyWatchUnlockAvailable(string? unlockType) =>
        OnlyUnlockTypeAvailable(unlockType, UnlockType.WatchAd);

    public static bool OnlyWatchUnlockAvailable(UnlockTypeData? unlockType) =>
        OnlyWatchUnlockAvailable(unlockType?.Key);

    /// <summary>
    /// A missing object, or one no longer live, is skipped, so optional scene references need no
    /// check by the caller.
    /// </summary>
    public static void ToggleOjectActive(SceneObject? obj, bool flag)
    {
        if (obj.IsLive())
            obj.SetActive(flag);
    }

    public static void ToggleOjectActive(IEnumerable<SceneObject?>? objects, bool flag)
    {
        foreach (var obj in objects ?? [])
            ToggleOjectActive(obj, flag);
    }

    /// <summary>
    /// The flag comes first here because a params list has to be last.
    /// </summary>
    public static void ToggleOjectActive(bool flag, params SceneObject?[]? objects) => ToggleOjectActive(objects, flag);

    public static void ToggleOjectActive(Component? component, bool flag) => ToggleOjectActive(component?.Object, flag);

    public static void ToggleOjectActive(IEnumerable<Component?>? components, bool flag) =>
        ToggleOjectActive(components?.Select(component => component?.Object), flag);

    public static void ToggleOjectActive(bool flag, params Component?[]? components) =>
        ToggleOjectActive(components, flag);

    public static void ToggleButtonInteractable(Button? button, bool flag)
    {
        if (button.IsLive())
            button.IsInteractable = flag;
    }

    public static void ToggleButtonInteractable(IEnumerable<Button?>? buttons, bool flag)
    {
        foreach (var button in buttons ?? [])
            ToggleButtonInteractable(button, flag);
    }

    public static void InvokeAction(Action? callback) => callback?.Invoke();

    public static void InvokeAction(Signal? signal) => signal?.Raise();

    /// <summary>Describes a callback, of any number of arguments, for the log.</summary>
    public static string GetActionInfo(Delegate? callback) =>
        callback == null ? " null Action" : $"{callback.Target ?? " -> null target"} --> {callback.Method.Name} -- ";

    public static Sprite? GetIcon(string iconPath) => Assets.Load<Sprite>(iconPath);

    /// <summary>
    /// Adds the items to one of the two lists, as flag says; neither variable is pointed at a new
    /// list.
    /// </summary>
    public static void AddList<T>(ref List<T> showList, ref List<T> hideList, IEnumerable<T> items, bool flag) =>
        (flag ? showList : hideList).AddRange(items);

    /// <summary>
    /// Takes out the first match for each item: a, a, b less a leaves a, b. The items must not come
    /// from the list itself, since changing a list while it is enumerated throws.
    /// </summary>
    public static void RemoveRanger<T>(ref List<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
            list.Remove(item);
    }
}
