using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Plexar;

// Setters that skip missing elements, used throughout the promotion client.
public sealed partial class PromotDetailFillItem
{
    /// <summary>No card has room for more, and laying out a server's endless text would stall the frame.</summary>
    private const int MaxTextLength = 300;

    public static void SetActive(SceneObject? item, bool flag) => WatchAdButtonWithTwoStates.ToggleActive(item, flag);

    public static void SetActive(List<SceneObject> items, bool flag)
    {
        foreach (SceneObject item in items)
            SetActive(item, flag);
    }

    public static void SetActive(Component? item, bool flag) => SetActive(item.IsLive() ? item.Object : null, flag);

    public static void SetEnable(Component? item, bool flag)
    {
        if (item.IsLive())
            item.Enabled = flag;
    }

    public static void SetEnable(List<Component> items, bool flag)
    {
        foreach (Component item in items)
            SetEnable(item, flag);
    }

    public static void FillInfo(Image? image, float fillAmount) => image?.FillAmount = fillAmount;

    public static void FillInfo(Label? text, string content) =>
        text?.Text = content.Length <= MaxTextLength ? content : content[..MaxTextLength];

    public static void SetPlatformType(List<PromotPlatformTypeFlags> entries, PromotPlatformType platformType)
    {
        foreach (PromotPlatformTypeFlags entry in entries)
            SetActive(entry.platformFlags, entry.platformType == platformType);
    }

    /// <summary>Objects that show on one platform only.</summary>
    public sealed class PromotPlatformTypeFlags
    {
        public PromotPlatformType platformType;
        public List<SceneObject> platformFlags = [];
    }
}
