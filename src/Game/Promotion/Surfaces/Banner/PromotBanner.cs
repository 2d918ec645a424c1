/*
 * Lays out a banner card along one screen edge, sized by the preset for its type. Load displays
 * the item and hands type and position to SetToTargetLayout, which stores them and calls
 * FreshLayout. The preset list is chosen by screen direction at each layout, so after a turn
 * FreshLayout has to run again for the other list to take effect.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>The house banner: a strip along the top or bottom edge.</summary>
public sealed class PromotBanner : PromotItem
{
    public PromotBannerType nowType;
    public PromotBannerPosition nowPosition;
    public List<PromotBannerSizePreset> bannerSizeLandscapePreset = [];
    public List<PromotBannerSizePreset> bannerSizePortraitPreset = [];

    private Canvas? _canvasScaler;

    /// <summary>
    /// Looked up on first use and then kept; FreshLayout depends on it for the design width.
    /// </summary>
    public Canvas canvasScaler => _canvasScaler ??= Object.GetAbove<Canvas>()!;

    public List<PromotBannerSizePreset> bannerSizePreset =>
        PromotOrientationManager.screenDirection == ScreenTurn.Portrait
            ? bannerSizePortraitPreset
            : bannerSizeLandscapePreset;

    public static void Load(ref PromotBanner? item, PromotBannerType type, PromotBannerPosition position) =>
        Display(ref item)?.SetToTargetLayout(type, position);

    public override bool IsPromotInfoReady() => PlexarManagers.Instance().IsPromotBannerReady();

    public override PromotedGame? GetPromotInfo(PromotedGame? cullItem) =>
        PlexarManagers.Instance().GetPromotBannerInfo(requireReady: true, cullItem);

    public void SetToTargetLayout(PromotBannerType type, PromotBannerPosition position)
    {
        nowType = type;
        nowPosition = position;
        FreshLayout();
    }

    public void FreshLayout()
    {
        PromotDebug.Log($"Type {nowType}, Position {nowPosition}");
        // With no preset for the type, the card keeps its former size and place.
        if (PromotBannerSizePreset.GetSizePreset(bannerSizePreset, nowType) is not { } preset)
        {
            PromotDebug.Log("Not Such Type Banner:" + nowType);
            return;
        }

        Vector2 size = preset.GetBannerSize(canvasScaler.DesignSize.X);
        PromotDebug.Log($"{Name} -> banner size :{size}");
        bool isTop = nowPosition == PromotBannerPosition.Top;
        Frame card = detailItem!.rectTransform;
        card.AnchorAt(new Vector2(0.5f, isTop ? 1 : 0));
        card.Pivot = new Vector2(0.5f);
        card.Size = size;
        // The pivot is the card's centre, so moving it inward by half its height lays it flush
        // with the edge: a height of 100 gives -50 at the top and 50 at the bottom.
        card.AnchoredPosition = new Vector2(0, (isTop ? -size.Y : size.Y) / 2);
    }

    /// <summary>The size of one class of banner.</summary>
    public sealed class PromotBannerSizePreset
    {
        public PromotBannerType type = PromotBannerType.Banner;

        /// <summary>The width, as a share of the canvas's design width.</summary>
        public float lengthRation = 0.6f;
        public float heightPreset = 100;

        public static PromotBannerSizePreset? GetSizePreset(List<PromotBannerSizePreset> list, PromotBannerType type) =>
            list.Find(preset => preset.type == type);

        /// <summary>
        /// The canvas width loses its fraction before it is scaled: 1080.7 at a share of 0.6 gives
        /// 648.
        /// </summary>
        public Vector2 GetBannerSize(float canvasWidth) => new(lengthRation * (int)canvasWidth, heightPreset);
    }
}
