/*
 * Runs its steps in turn: each reports its end to SequenceActionFinish, which starts the next. The
 * length of currentActionList serves as the index of the step to run, so an extra entry would skip
 * a step. Once every step has reported, listeners are told first and the caller's callback last.
 */
namespace JointItems;

/// <summary>Runs actions one after another.</summary>
public sealed class JointItemSequenceAction : Script
{
    public bool inSequenceActionState;
    public Signal begineEvent = new();
    public Signal finishEvent = new();

    /// <summary>The steps.</summary>
    public List<JointItemConfigure?> sequenceAction = [];

    /// <summary>Each entry starts together with the step of its index.</summary>
    public List<JointItemParallelAction?> sequenceActionSynchronization = [];

    /// <summary>One entry for each finished step.</summary>
    public List<SceneObject?> currentActionList = [];

    private Action? sequenceActionCallBack;

    public void Init() => sequenceAction.ForEach(step => step?.Init());

    public void BeginSequenceAction() => BeginSequenceAction(null);

    public void BeginSequenceAction(Action? callBack)
    {
        // A call during a run is dropped together with its callback.
        if (inSequenceActionState)
            return;

        begineEvent.Raise();
        currentActionList.Clear();
        sequenceActionCallBack = callBack;
        inSequenceActionState = true;
        if (sequenceAction.Count > 0)
            BeginStep(0);
    }

    public void SequenceActionFinish(SceneObject? item)
    {
        if (sequenceAction.Count == 0)
            return;

        currentActionList.Add(item);
        if (currentActionList.Count < sequenceAction.Count)
        {
            BeginStep(currentActionList.Count);
            return;
        }

        finishEvent.Raise();
        // Cleared before the callback, which can therefore begin the sequence again; a listener of
        // finishEvent that tries the same is still turned away.
        inSequenceActionState = false;
        sequenceActionCallBack?.Invoke();
    }

    /// <summary>Each step keeps its parallel action.</summary>
    public void ReverseSequence()
    {
        // Padded first to keep the pairs: with three steps, [A] becomes [A, null, null], then
        // [null, null, A], still beside its own step.
        while (sequenceActionSynchronization.Count < sequenceAction.Count)
            sequenceActionSynchronization.Add(null);
        sequenceAction.Reverse();
        sequenceActionSynchronization.Reverse();
    }

    private void BeginStep(int index)
    {
        JointItemConfigure.Begin(sequenceAction[index], SequenceActionFinish);
        sequenceActionSynchronization.ElementAtOrDefault(index)?.BeginAction();
    }
}
