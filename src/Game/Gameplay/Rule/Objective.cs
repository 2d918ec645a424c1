namespace Kerbjumper.Game.Gameplay;

/// <summary>Something that must be done before a level's finish opens.</summary>
public sealed class Objective
{
    public const string Parked = "ParkComplete";
    public const string PassengersAboard = "BusPeopleGoInOver";
    public const string GoodsDelivered = "DetectMoney";

    /// <summary>The bay, stop or delivery round.</summary>
    public SceneObject target = null!;

    /// <summary>The notification that something on or below the target posts when it is done.</summary>
    public string doneMessage = Parked;

    public bool isDone;

    /// <summary>Where the player must go for it at present.</summary>
    public Transform Place => target.Get<IMovingObjective>()?.Place ?? target.Transform;
}
