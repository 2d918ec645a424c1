using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Says what the player must do next, points the way, and marks the place on the minimap.</summary>
public sealed class ObjectiveGuide : Script
{
    private const float ArrowTurnRate = 12;

    /// <summary>Hidden in a level that has nothing to head for.</summary>
    public SceneObject panel = null!;

    public Label caption = null!;

    /// <summary>Drawn pointing up.</summary>
    public Transform arrow = null!;

    /// <summary>A thing in the world that stands wherever the next objective is.</summary>
    public SceneObject marker = null!;

    private LevelObjectives? level;

    protected override void OnStarted() => StartRoutine(FindLevel());

    protected override void OnFrame()
    {
        var place = level.IsLive() ? level.NextPlace : null;
        panel.SetActive(place != null);
        marker.SetActive(place != null && level!.Next != null);
        if (place == null || Camera.Main is not { } camera)
            return;

        caption.Text = CaptionOf(level!.Next);
        marker.Transform.Position = place.Position;
        var way = (place.Position - camera.Transform.Position).Flat();
        var bearing = Vectors.SignedAngle(camera.Transform.Forward.Flat(), way, Vectors.Up);
        var turn = Scalar.LerpAngle(arrow.LocalAngles.Z, -bearing, Scalar.Damping(ArrowTurnRate, Clock.Delta));
        arrow.LocalAngles = new Vector3(0, 0, turn);
    }

    private static string CaptionOf(Objective? next) => next?.doneMessage switch
    {
        null => "Reach the finish",
        Objective.PassengersAboard => "Pick up the passengers",
        Objective.GoodsDelivered => "Deliver the goods",
        _ => "Park in the yellow bay",
    };

    private IEnumerator<Wait> FindLevel()
    {
        // The level is built when the rule starts, which may be after this script has.
        yield return Wait.Frame;
        level = Stage.Find<LevelObjectives>();
    }
}
