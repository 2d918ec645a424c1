namespace JointItems;

/// <summary>What starts alongside a step of a sequence, and is not waited for.</summary>
public sealed class JointItemParallelAction
{
    /// <summary>Started afresh even if it is running.</summary>
    public JointItemSequenceAction? sequenceAction;

    public List<JointItemConfigure?> parallelAction = [];

    public void BeginAction()
    {
        if (sequenceAction.IsLive())
        {
            sequenceAction.inSequenceActionState = false;
            sequenceAction.BeginSequenceAction();
        }

        foreach (var action in parallelAction)
            action?.BeginAction(null);
    }
}
