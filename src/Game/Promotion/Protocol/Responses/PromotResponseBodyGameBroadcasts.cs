/*
 * Holds one answer's broadcasts; ExplainValues leaves the list non-null and without null entries,
 * and repairs each attached game where there is one.
 */
namespace Plexar;

/// <summary>The publisher's current broadcasts.</summary>
public sealed class PromotResponseBodyGameBroadcasts : PromotResponseBodyBaseMessage
{
    public List<PromotResponseBroadcastInfo> result = [];

    public override void CheckAndFixNullError()
    {
        PromotResponseResourceInfoList.CheckNullList(ref result);
        foreach (PromotResponseBroadcastInfo broadcast in result)
            broadcast.game?.CheckAndFixNullError();
    }
}
