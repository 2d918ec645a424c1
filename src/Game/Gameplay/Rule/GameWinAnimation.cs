/*
 * Stands the driver on the podium step that matches the star count handed over by the rule's
 * showwinCompleteAnimation, then plays his applause.
 */
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The podium: three stars put the driver on the top step, one on the lowest.</summary>
public sealed class GameWinAnimation : Script
{
    public Transform pos1 = null!;
    public Transform pos2 = null!;
    public Transform pos3 = null!;
    public Animator Man = null!;
    public SceneObject cube = null!;
    public SceneObject star = null!;

    public void setManPosition(int number)
    {
        cube.SetActive(true);
        Man.Object.SetActive(true);
        // Any number but 1 to 3 leaves him under his present parent.
        Man.Transform.SetParent(number switch
        {
            3 => pos1,
            2 => pos2,
            1 => pos3,
            _ => Man.Transform.Parent,
        });
        Man.Object.At(Vector3.Zero, new Vector3(0, 270, 0));
        playManAnimation();
        star.SetActive(true);
    }

    public void playManAnimation() => Man.Play("applause3");

    /// <summary>
    /// Hidden until setManPosition shows it with the driver.
    /// </summary>
    protected override void OnStarted() => star.SetActive(false);
}
