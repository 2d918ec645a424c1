/*
 * Watches nowPage of the scene's SelectType1 from a routine, and on a change rewrites the label
 * and pops it. The last page seen is kept in prePageNum, so a page that stays put costs only a
 * comparison.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Names the difficulty of the level page in view.</summary>
public sealed class LevelEasyHard : Script
{
    private const float PollSeconds = 0.3f;

    private static readonly (string Name, Colour Colour)[] Difficulties =
    [
        ("easy", Colour.White),
        ("hard", new Colour(0, 1, 0)),
        ("nightmare", new Colour(1, 0.92f, 0.016f)),
        ("hell", new Colour(1, 0, 0)),
    ];

    public int prePageNum;
    public Label text = null!;
    public SelectType1? selectType;

    private Vector3 textScale;

    public void changeText(int page)
    {
        // Page 1 gives "hard" in green; a page outside the table leaves the label as it was.
        if (page >= 0 && page < Difficulties.Length)
            (text.Text, text.Colour) = Difficulties[page];
    }

    public void playAnimation() => UnlockAnimate.Pop(text.Transform, textScale);

    protected override void OnStarted()
    {
        selectType = Stage.Find<SelectType1>();
        // Taken before any pop, so that each one is given the resting scale and not one caught in
        // mid-animation.
        textScale = text.Transform.LocalScale;
        StartRoutine(easyHardChange(), nameof(easyHardChange));
    }

    private IEnumerator<Wait> easyHardChange()
    {
        // Ends the routine when the selector is gone, or at once if none was found.
        while (selectType.IsLive())
        {
            if (selectType.nowPage != prePageNum)
            {
                prePageNum = selectType.nowPage;
                changeText(prePageNum);
                playAnimation();
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
