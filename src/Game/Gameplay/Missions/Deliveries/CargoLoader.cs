using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Fits out whichever car plays a delivery round: its goods, and the arrow to the customers.</summary>
public sealed class CargoLoader : Script
{
    public const string ArrowTemplate = "MissionArrow";

    /// <summary>Two rows of two is what the smallest bed holds.</summary>
    public const int MostPieces = 4;

    /// <summary>The side of the cube that a piece of goods fills, in metres.</summary>
    public const float PieceSize = 0.68f;

    private const float Spacing = PieceSize + 0.03f;

    /// <summary>The kind of each piece.</summary>
    public List<int> kinds = [];

    private readonly List<SceneObject> loaded = [];
    private SceneObject? arrow;

    public static string TemplateOf(int kind) => $"Goods/{GoodItem.KeyOf(kind)}";

    protected override void OnStarted()
    {
        Notifications.AddObserver(this, nameof(DetectMoney));
        if (CarParkGameRule.single is { userCar: { } car } rule)
            StartRoutine(FitOut(rule, car.Object));
    }

    // The goods are loose in the scene, and would outlive the level.
    protected override void OnDestroyed() => loaded.ForEach(piece => piece.Destroy());

    private IEnumerator<Wait> FitOut(CarParkGameRule rule, SceneObject car)
    {
        var bed = car.GetBelow<GoodTriger>()!.Transform;
        var front = bed.Object.Require<BoxCollider>().Size.Z / 2;
        foreach (var (index, kind) in kinds.Index())
        {
            var (row, column) = Math.DivRem(index, 2);
            var slot = new Vector3(column - 0.5f, 0.6f, -row - 0.5f) * Spacing;
            var place = bed.PointToWorld(slot + Vectors.Forward * front);
            loaded.Add(Template.Instantiate(Assets.Load<SceneObject>(TemplateOf(kind))!, place, bed.Rotation, bed));
        }

        yield return Wait.Until(() => rule.gameState == CarParkGameRule.GameState.running);
        arrow = Assets.Spawn(ArrowTemplate);
        arrow?.Require<MissionArrow>().target = car.Transform;
    }

    private void DetectMoney() => arrow?.Destroy();
}
