/*
 * Keeps a list of the loose goods inside the car's cargo volume. Trigger entries and exits,
 * matched by object name, change the list, and destroyed pieces are dropped before it is searched,
 * counted or moved. Each frame times how long the list has been empty and, past the limit, posts
 * one message. A move reported by the car's controller is applied to every listed piece as well.
 */
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// The car's cargo space: it knows which goods are aboard, and takes them along when the car is put elsewhere.
/// </summary>
public sealed class GoodTriger : Script
{
    public const string EmptyMessage = "GoodsOver";

    private const float LongestEmptySeconds = 4;

    public List<SceneObject> goods = [];
    public float noGoodTime;

    /// <summary>The loss of all goods has been announced.</summary>
    public bool isOver;

    public bool IsInList(SceneObject obj) => goods.Contains(obj);

    public SceneObject? FingNeedGoods(string goodName)
    {
        ClearUpEmpty();
        return goods.Find(piece => piece.Require<GoodItem>().key == goodName);
    }

    public void ClearUpEmpty() => goods.RemoveAll(static piece => !piece.IsLive());

    protected override void OnCreated() => Object.GetAbove<CarPhysicsController>()?.WasMoved += Carry;

    protected override void OnFrame()
    {
        if (isOver)
            return;

        ClearUpEmpty();
        // One piece aboard sets the time back to zero, so only an unbroken empty spell counts:
        // after three empty seconds and a brief return, the full four must pass again.
        noGoodTime = goods.Count == 0 ? noGoodTime + Clock.Delta : 0;
        if (noGoodTime <= LongestEmptySeconds)
            return;

        isOver = true;
        Notifications.Post(this, EmptyMessage);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A piece is listed once even if its entry is reported again, so the single Remove on exit
        // takes it out entirely.
        if (other.Name == GoodItem.ObjectName && !IsInList(other.Object))
            goods.Add(other.Object);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name != GoodItem.ObjectName)
            return;
        goods.Remove(other.Object);
        ClearUpEmpty();
    }

    private void Carry(Matrix4x4 move)
    {
        ClearUpEmpty();
        var turn = Quaternion.CreateFromRotationMatrix(move);
        foreach (var piece in goods)
        {
            // The turn is applied after the piece's own rotation, so the load keeps its layout
            // relative to the car. The speeds are cleared below because they belong to the motion
            // before the move.
            piece.Transform.SetPose(Vector3.Transform(piece.Transform.Position, move), turn * piece.Transform.Rotation);
            var body = piece.Require<Body>();
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
