namespace Kerbjumper.Platform.Physics;

/// <summary>Something that carries a body outside the solver, as wheels do.</summary>
internal interface IRunningGear
{
    /// <summary>Runs after the scripts' physics hooks and before the solver.</summary>
    void BeforeSolve(float step);

    /// <summary>Poses what is drawn, the given share of the way from the last step but one to the last.</summary>
    void Show(float share);
}
