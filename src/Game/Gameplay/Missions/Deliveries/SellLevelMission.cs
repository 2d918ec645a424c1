/*
 * Replaces the marked spots below it with customers, in the order of its children, and switches on
 * only the first. GetNowMission gives the customer at nowIndex, and ChangeNextMission brings on
 * the next one or announces the end of the round. Other scripts reach the round through single,
 * which is set on creation.
 */
namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A level's delivery round: it puts a customer on each of its spots, and calls them up one at a time.
/// </summary>
public sealed class SellLevelMission : Script, IMovingObjective
{
    public const string CustomerTemplate = "Mission";

    public static SellLevelMission? single;

    public List<SellGoodMission> list = [];
    public int nowIndex;

    /// <summary>
    /// Null until OnStarted has filled the list, since there is no customer to index before that.
    /// </summary>
    public Transform? Place => list.Count > 0 ? GetNowMission().Transform : null;

    public SceneObject GetNowMission() => list[nowIndex].Object;

    public void ChangeNextMission()
    {
        // With three customers the index goes from 0 to 1 to 2; a further call leaves it at 2 and
        // posts the message.
        if (nowIndex + 1 < list.Count)
            list[++nowIndex].Object.SetActive(true);
        else
            Notifications.Post(this, Objective.GoodsDelivered);
    }

    protected override void OnCreated() => single = this;

    protected override void OnStarted()
    {
        var template = Assets.Load<SceneObject>(CustomerTemplate)!;
        // The list is a snapshot, needed because the loop adds customers to these same children
        // and destroys the spots.
        foreach (var spot in Transform.Children.Where(child => child.Name != "CarCreatPoint").ToList())
        {
            var customer = Template.Instantiate(template, spot.Position, Rotations.Facing(spot.Forward))
                .Require<SellGoodMission>();
            // Must be set before the customer's own OnStarted, which derives its key and picture
            // from it.
            customer.good = spot.Object.Require<SellMissionChanger>().good;
            customer.Object.SetActive(false);
            customer.Transform.SetParent(Transform);
            list.Add(customer);
            spot.Object.Destroy();
        }

        GetNowMission().SetActive(true);
    }
}
