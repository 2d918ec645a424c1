/*
 * Decides when a strip shows, when its close button appears and when it comes back after closing.
 * Strips with equal requireTypes share one BroadcastControlConfig from a static list, so a change
 * of state through one applies to the others. CheckControlConfig has to be called repeatedly,
 * because time passes only by comparing Clock.Time with the stored times at each call.
 */
using static Plexar.PromotDetailFillItem;

namespace Plexar;

// The show and close state, which all strips of the same kinds share for the whole run.
public sealed partial class PromotBroadcast
{
    private static readonly List<BroadcastControlConfig> controlConfigs = [];

    private BroadcastControlConfig? config;

    public static BroadcastControlConfig GetConfig(
        ref BroadcastControlConfig? result, PromotBroadcastType[] requireTypes)
    {
        if (result is { isInited: true })
            return result;
        foreach (BroadcastControlConfig known in controlConfigs)
        {
            if (known.CheckIfMatchType(requireTypes))
                return result = known;
        }

        // The kinds are copied, so a later change to the caller's array cannot alter what this
        // entry matches.
        result = new BroadcastControlConfig { requireTypes = [.. requireTypes] };
        result.ChangeToState(showFlag: true);
        controlConfigs.Add(result);
        return result;
    }

    /// <summary>Runs the countdowns, and says whether the strip may show.</summary>
    public bool CheckControlConfig()
    {
        BroadcastControlConfig state = GetConfig(ref config, requireTypes);
        // Until the first broadcast is there, the start of the showing moves along with the clock,
        // so waiting for it does not use up the close button's delay.
        if (state.isFirstTimeShow && broadcastInfo == null)
            state.lastShowTime = Clock.Time;

        if (state.inShowState)
        {
            CountDownToCloseButton(state);
        }
        else if (Clock.Time > state.lastCloseTime + closeWaitForShowDuration)
        {
            state.ChangeToState(showFlag: true);
            CheckInfoState();
        }
        else
        {
            ToggleShowState(false);
        }

        return state.inShowState;
    }

    private void CountDownToCloseButton(BroadcastControlConfig state)
    {
        if (!state.hasShowCloseButton)
        {
            float delay = state.isFirstTimeShow ? firstCloseButtonDelay : normalCloseButtonDelay;
            // With a delay of 5 and a showing since 20, at 22.5 this leaves 2.5, displayed as 2;
            // the button appears once the time is past 25.
            float left = delay + state.lastShowTime - Clock.Time;
            state.hasShowCloseButton = left < 0;
            FillInfo(m_txtCloseDelayLeft, ((int)left).ToString());
        }

        SetActive(closeButton, state.hasShowCloseButton);
        SetActive(closeDelayRoot, !state.hasShowCloseButton);
    }

    /// <summary>Whether the strips of some kinds show, and since when, in game time.</summary>
    public sealed class BroadcastControlConfig
    {
        public PromotBroadcastType[] requireTypes = [];

        /// <summary>A strip that holds this state keeps it without looking it up again.</summary>
        public bool isInited;
        public bool isFirstTimeShow;
        public bool inShowState;
        public float lastShowTime = -1;
        public bool inCloseState;
        public float lastCloseTime = -1;
        public bool hasShowCloseButton;

        /// <summary>
        /// Order counts: the same kinds listed in another order get a state of their own.
        /// </summary>
        public bool CheckIfMatchType(PromotBroadcastType[] _requireTypes) =>
            requireTypes.AsSpan().SequenceEqual(_requireTypes);

        public void ChangeToState(bool showFlag)
        {
            inShowState = showFlag;
            inCloseState = !showFlag;
            if (!showFlag)
            {
                lastCloseTime = Clock.Time;
                return;
            }

            // Must be read before lastShowTime is overwritten: the initial -1 marks a strip never
            // shown, and later showings use the normal close delay.
            isFirstTimeShow = lastShowTime < 0;
            lastShowTime = Clock.Time;
            hasShowCloseButton = false;
        }
    }
}
