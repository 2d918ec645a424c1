namespace Kerbjumper.Platform.Animation;

/// <summary>A component beside an <see cref="Animator"/> that sets its inverse-kinematics goals.</summary>
public interface IPoseAdjuster
{
    /// <summary>Called each frame once the clip has posed the figure. Every weight starts the pass at 0.</summary>
    void OnAnimatorIK();
}
