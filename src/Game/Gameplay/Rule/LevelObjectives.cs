using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps a level's finish shut until its bays, stops and customers are done, and knows what is next.</summary>
public sealed class LevelObjectives : Script
{
    public List<Objective> objectives = [];

    /// <summary>The finish as it stands once it is open, trigger and all; none in a level without a finish.</summary>
    public SceneObject? finishOpen;

    /// <summary>What stands in its place until then.</summary>
    public SceneObject? finishShut;

    /// <summary>The first objective still to be done; none once the finish is open.</summary>
    public Objective? Next { get; private set; }

    /// <summary>Where the player should be heading.</summary>
    public Transform? NextPlace => Next?.Place ?? finishOpen?.Transform;

    protected override void OnCreated()
    {
        foreach (var objective in objectives)
            Notifications.AddObserver(this, objective.doneMessage);
        Advance();
    }

    private void ParkComplete(Notification note) => Complete(note);

    private void BusPeopleGoInOver(Notification note) => Complete(note);

    private void DetectMoney(Notification note) => Complete(note);

    private void Complete(Notification note)
    {
        var done = objectives.Find(objective =>
            !objective.isDone
            && objective.doneMessage == note.Name
            && note.Sender?.Transform.IsWithin(objective.target.Transform) == true);
        if (done == null)
            return;

        done.isDone = true;
        Advance();
        if (Next == null)
            Sounds.Play("Checkpoint", delay: 0.5f);
    }

    private void Advance()
    {
        Next = objectives.Find(objective => !objective.isDone);
        finishOpen?.SetActive(Next == null);
        finishShut?.SetActive(Next != null);
    }
}
